using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>Builds a group of six limit faces ("Forward" to "Down") round a box of the given size.</summary>
public static class CraneLimits
{
    /// <summary>
    /// Six thin trigger faces round a box of <paramref name="size"/> centred on <paramref name="holder"/>:
    /// each <paramref name="interval"/>.x clear of it and <paramref name="interval"/>.y thick.
    /// </summary>
    public static CraneLimitTriggerCombos Group(Transform holder, Vector3 size, Vector2 interval)
    {
        var group = holder.gameObject.AddComponent<CraneLimitTriggerCombos>();
        group.limitSize = size;
        group.limitInterval = interval;
        var g = interval.X;
        var t = interval.Y;
        var half = size * 0.5f;
        CraneLimitTrigger Face(string name, Vector3 at, Vector3 extent)
        {
            var go = new GameObject(name);
            go.transform.SetParent(holder, false);
            go.transform.localPosition = at;
            var box = go.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = extent;
            return go.AddComponent<CraneLimitTrigger>();
        }
        group.forward = Face("Forward", new Vector3(0f, 0f, half.Z + g), new Vector3(size.X, size.Y, t));
        group.backward = Face("Backward", new Vector3(0f, 0f, -(half.Z + g)), new Vector3(size.X, size.Y, t));
        group.left = Face("Left", new Vector3(-(half.X + g), 0f, 0f), new Vector3(t, size.Y, size.Z));
        group.right = Face("Right", new Vector3(half.X + g, 0f, 0f), new Vector3(t, size.Y, size.Z));
        group.up = Face("Up", new Vector3(0f, half.Y + g, 0f), new Vector3(size.X, t, size.Z));
        group.down = Face("Down", new Vector3(0f, -(half.Y + g), 0f), new Vector3(size.X, t, size.Z));
        return group;
    }
}
