namespace Gearyard.Content.Levels;

/// <summary>Registers the parking bars, the node and piece templates and the shipped levels.</summary>
public static class LevelsContent
{
    public static void Register()
    {
        ParkBars.Register();
        NodeTemplates.Register();
        PieceTemplates.Register();
        CargoPieces.Register();
        CraneTiles.Register();
        CraneNodes.Register();
        BusStopNodes.Register();
        DetectorNodes.Register();
        LevelBuilder.RegisterShipped();
    }
}
