using Gearyard.Content.Machines;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>What the endless modes' content builders share: finding their root and the level rule in the scene, and placing task nodes.</summary>
internal static class EndlessContent
{
    /// <summary>The mode's content root in the scene when it is the current mode's (the active one); none otherwise.</summary>
    public static GameObject? ActiveRoot(Scene scene, string name)
    {
        var root = scene.GetRootGameObjects().FirstOrDefault(r => r.name == name);
        return root != null && root.activeSelf ? root : null;
    }

    /// <summary>
    /// The root of a road mode when it is the one playing, with the city's traffic built into it as the level
    /// rule's traffic system; none otherwise.
    /// </summary>
    public static GameObject? RoadModeRoot(Scene scene, string name)
    {
        var root = ActiveRoot(scene, name);
        if (root == null) return null;
        var traffic = Traffic.TrafficNetwork.Build(root.transform);
        var rule = Rule(scene);
        if (rule != null) rule.trafficSystem = traffic;
        return root;
    }

    public static CarParkGameRule? Rule(Scene scene)
    {
        foreach (var r in scene.GetRootGameObjects())
        {
            var rule = r.GetComponent<CarParkGameRule>();
            if (rule != null) return rule;
        }
        return null;
    }

    /// <summary>A task node of its own object under <paramref name="parent"/>, at a place on the ground.</summary>
    public static T Node<T>(Transform parent, string name, Vector3 at = default, float yaw = 0f) where T : MissionNode
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        var node = go.AddComponent<T>();
        node.nodeName = name;
        return node;
    }

    /// <summary>A node made from a "LevelNodes/" template, under <paramref name="parent"/> at a place.</summary>
    public static T FromTemplate<T>(Transform parent, string template, string name, Vector3 at, float yaw) where T : MissionNode
    {
        var prototype = Resources.Load<GameObject>(LevelBuilder.NodeFolder + template)!;
        var go = EngineObject.Instantiate(prototype, parent);
        go.transform.SetPositionAndRotation(at, Quaternion.Euler(0f, yaw, 0f));
        go.name = name;
        var node = go.GetComponent<T>()!;
        node.nodeName = name;
        return node;
    }

    /// <summary>The root of a level's task tree: it starts itself and its first child.</summary>
    public static NodeStart Start(Transform parent)
    {
        var start = Node<NodeStart>(parent, "Start");
        start.isParent = true;
        return start;
    }

    /// <summary>The machine template for the current mode's chosen car when it is of <paramref name="kind"/>; the kind's first otherwise.</summary>
    public static VehicleMachineCtrl? ChosenMachine(MachineKindEntry kind)
    {
        var key = Main.Sington().GetNowModeData().nowCar.Key;
        var n = kind.kind.NumberOf(key);
        var template = Resources.Load<GameObject>(kind.TemplatePath(n > 0 ? n : kind.kind.firstNumber));
        return template != null ? template.GetComponent<VehicleMachineCtrl>() : null;
    }
}
