using Gearyard.Content.Machines.Crane;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The crane boxes as world pieces of a level ("LevelPieces/CraneBox1" to "CraneBox20") and the slots of the
/// crane levels. A box set down or dropped leaves the level's tree, so the level's boxes are tagged
/// "craneRootItem": the crane free mode clears them with the task.
/// </summary>
public static class CargoPieces
{
    public const string PiecePrefix = "CraneBox";

    public static void Register()
    {
        for (var i = 1; i <= CraneCargo.BoxCount; i++)
        {
            var n = i;
            Resources.RegisterTemplate(LevelBuilder.PieceFolder + PiecePrefix + n, () => Box(n));
        }
    }

    /// <summary>Crane box <paramref name="n"/>, tagged to go with its task.</summary>
    public static GameObject Box(int n)
    {
        var box = CraneCargo.Box(n);
        box.tag = SRTags.craneRootItem;
        return box;
    }

    /// <summary>A slot for the kind under <paramref name="parent"/>, its floor at the parent's origin.</summary>
    public static ContainerArea Slot(Transform parent, CargoKind kind)
    {
        var slot = CraneCargo.Slot(kind.size);
        slot.transform.SetParent(parent, false);
        return slot.GetComponent<ContainerArea>()!;
    }
}
