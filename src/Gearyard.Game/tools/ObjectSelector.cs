using System.Globalization;
using BrevikMethodLibrary;

namespace Gearyard.Game;

/// <summary>
/// An authoring aid: collects every component of one named type under a list of roots; the filters on the same
/// object (<see cref="SelectorCondition"/> and its kinds) then narrow the result list.
/// </summary>
public class ObjectSelector : Behaviour
{
    /// <summary>The kinds of asset for the asset search's filter text.</summary>
    public enum AssetType
    {
        All = 0,
        Scene = 1,
        Model = 2,
        ObjectTemplate = 3,
        Script = 4,
        AudioMixer = 5,
        AudioClip = 6,
        Mesh = 7,
        Material = 8,
        Shader = 9,
        Texture = 10,
        Sprite = 11,
        Font = 12,
        UiSkin = 13,
        AnimationClip = 14,
        AnimatorController = 15,
        PhysicsMaterial = 16,
    }

    public string targetTypeName = nameof(Transform);
    public List<Component> results = new();
    public bool includeInactive = true;
    public List<Transform?> roots = new();

    /// <summary>What the authoring tool calls when the selector is attached or reset: it searches under its own object.</summary>
    public void Reset() => roots.Add(transform);

    public void SearchType()
    {
        if (roots == null) return;
        results.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root == null)
            {
                Log.Error("Null Root Item Elemnt At Index" + i.ToString(CultureInfo.InvariantCulture), gameObject);
                continue;
            }
            results.AddRange(root.gameObject.GetComponentsInChildren(targetTypeName, includeInactive));
        }
    }

    // ---------------------------------------------------------------- asset search texts

    public static string GetFilterStr(AssetType assetType) => assetType == AssetType.All ? "t:object" : "t:" + assetType;

    /// <summary>"t:" and the type's kind name (or its own short name), and one blank.</summary>
    public static string GetFilterStr(Type type)
    {
        var shortName = ShortName(type);
        if (Enum.IsDefined(typeof(AssetType), shortName)) return "t:" + shortName + " ";
        if (typeof(Behaviour).IsAssignableFrom(type)) return "t:" + AssetType.Script + " ";
        if (type == typeof(GameObject)) return "t:" + AssetType.ObjectTemplate + " ";
        return "t:" + shortName + " ";
    }

    public static string GetFilterStr<T>() => GetFilterStr(typeof(T));

    /// <summary>The type's name inside its namespace (nested types with their outer type's name and a dot).</summary>
    private static string ShortName(Type type)
    {
        var full = type.FullName ?? type.Name;
        var ns = type.Namespace;
        var local = ns is { Length: > 0 } && full.StartsWith(ns + ".", StringComparison.Ordinal) ? full[(ns.Length + 1)..] : full;
        return local.Replace('+', '.');
    }

    public static bool IsSubAssetType(AssetType assetType) => assetType is AssetType.Mesh or AssetType.Sprite or AssetType.AnimationClip;

    public static bool IsSubAssetType<T>()
    {
        try
        {
            var shortName = ShortName(typeof(T));
            if (!Enum.IsDefined(typeof(AssetType), shortName)) return false;
            return IsSubAssetType(Enum.Parse<AssetType>(shortName));
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return false;
        }
    }

    // ---------------------------------------------------------------- hierarchy helpers

    public static Vector3 CheckMinPosiiton(Vector3 current, Vector3 min) => Vector3.Min(current, min);

    public static Vector3 CheckMaxPosiiton(Vector3 current, Vector3 max) => Vector3.Max(current, max);

    /// <summary>The first of the root and its ancestors that holds the child (or is it); none once either runs out.</summary>
    public static Transform? GetRootParent(Transform? currentRoot, Transform? targetChild)
    {
        while (currentRoot != null && targetChild != null && !targetChild.IsChildOf(currentRoot)) currentRoot = currentRoot.parent;
        return currentRoot;
    }

    public static bool IsParentContain(List<Transform?> list, Transform? targetTransform)
    {
        for (var t = targetTransform; t != null; t = t.parent)
            if (list.Contains(t)) return true;
        return false;
    }

    /// <summary>Renames the object to its name without a count suffix, then ":" and its number of children.</summary>
    public static void RenameWithChildCount(GameObject target)
    {
        var name = target.name;
        var at = indexOfCountId(name);
        if (at >= 0) name = name[..at];
        target.name = name + ":" + target.transform.childCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Where the count suffix's ":" is: the last ":" followed by a whole number (blanks and a sign allowed); -1 without one.</summary>
    public static int indexOfCountId(string text)
    {
        var at = text.LastIndexOf(':');
        if (at < 0 || at == text.Length - 1) return -1;
        return int.TryParse(text[(at + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? at : -1;
    }

    /// <summary>The first child for an even index, the last for an odd one; none without children.</summary>
    public static GameObject? FirstOrLastChildren(Transform root, int index)
    {
        if (root.childCount == 0) return null;
        return (index % 2 == 0 ? root.GetChild(0) : root.GetChild(root.childCount - 1)).gameObject;
    }

    public static void SetParent(Transform current, Transform? targetParent) => current.SetParent(targetParent, true);
}
