namespace Gearyard.Content.Levels;

/// <summary>Registers the parking bars, the node, ring and piece templates, the fuel dialog, the road course's tiles and the shipped levels.</summary>
public static class LevelsContent
{
    public static void Register()
    {
        ParkBars.Register();
        NodeTemplates.Register();
        RingTemplates.Register();
        FuelHud.Register();
        Courses.CourseTiles.Register();
        PieceTemplates.Register();
        CargoPieces.Register();
        CraneTiles.Register();
        CraneNodes.Register();
        ForkliftPieces.Register();
        BusStopNodes.Register();
        DetectorNodes.Register();
        LevelBuilder.RegisterShipped();
    }
}
