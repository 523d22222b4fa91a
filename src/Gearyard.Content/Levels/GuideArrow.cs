using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>The guide arrow over the player's machine: a flat arrow in its own colour, drawn unlit so it reads at any light.</summary>
public static class GuideArrow
{
    public static MissionArrow Build()
    {
        var go = new GameObject("MissionArrow");
        var mat = new Material(new Color(0f, 1f, 0f, 1f)) { name = "Arrow", lit = false };
        var kit = LevelLooks.Kit();
        kit.Add(mat, MeshBuilder.Box(new Vector3(0.55f, 0.25f, 1.6f)), LookKit.Pose(new Vector3(0f, 0f, -0.3f), Quaternion.Identity, Vector3.One), Color.White);
        kit.Add(mat, MeshBuilder.Cone(0.75f, 1.1f, 4), LookKit.Pose(new Vector3(0f, 0f, 0.9f), Quaternion.Euler(90f, 45f, 0f), new Vector3(1f, 1f, 0.35f)), Color.White);
        kit.Bake("Shape", go.transform);
        var arrow = go.AddComponent<MissionArrow>();
        arrow.arrowMat = mat;
        return arrow;
    }
}
