using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>The guide arrow over the player's machine: a flat chevron arrow in its own colour, drawn unlit so it reads in any light.</summary>
public static class GuideArrow
{
    public static MissionArrow Build()
    {
        var go = new GameObject("MissionArrow");
        var mat = new Material(new Color(0f, 1f, 0f, 1f)) { name = "Arrow", lit = false };
        var kit = LevelLooks.Kit();
        // A shaft and a head of two bars meeting at the tip, pointing along +z.
        kit.Add(mat, MeshBuilder.Box(new Vector3(0.42f, 0.22f, 1.5f)), LookKit.Pose(new Vector3(0f, 0f, -0.45f), Quaternion.Identity, Vector3.One), Color.White);
        kit.Add(mat, MeshBuilder.Box(new Vector3(0.42f, 0.22f, 1.5f)), LookKit.Pose(new Vector3(-0.45f, 0f, 0.55f), Quaternion.Euler(0f, 40f, 0f), Vector3.One), Color.White);
        kit.Add(mat, MeshBuilder.Box(new Vector3(0.42f, 0.22f, 1.5f)), LookKit.Pose(new Vector3(0.45f, 0f, 0.55f), Quaternion.Euler(0f, -40f, 0f), Vector3.One), Color.White);
        kit.Bake("Shape", go.transform).transform.localScale = new Vector3(0.75f, 0.75f, 0.75f);
        var arrow = go.AddComponent<MissionArrow>();
        arrow.arrowMat = mat;
        // Nose up a little, so from the chase view behind it reads as pointing ahead.
        arrow.value1 = -12f;
        return arrow;
    }
}
