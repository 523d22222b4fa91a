using System.Globalization;
using System.Text;

namespace BrevikMethodLibrary;

/// <summary>Small extension functions over lists of engine objects, hierarchies, layers and number texts.</summary>
public static class BrevikMethod
{
    /// <summary>Removes, in place and keeping the order of the rest, every entry that is none or destroyed.</summary>
    public static void ClearNullItem<T>(ref List<T> list) where T : class?
    {
        if (list is null) return;
        list.RemoveAll(item => item is null || (item is EngineObject o && o == null));
    }

    /// <summary>Sorts by object name, ascending or (when <paramref name="decrease"/>) descending; not stable.</summary>
    public static void SortByName<T>(ref List<T> list, bool decrease) where T : EngineObject
    {
        if (list is null) return;
        var sign = decrease ? -1 : 1;
        list.Sort((a, b) => sign * string.Compare(NameOf(a), NameOf(b), CultureInfo.InvariantCulture, CompareOptions.None));
    }

    private static string? NameOf(EngineObject? o) => o is null ? null : o.name;

    /// <summary>
    /// The components of that type name (at most one per object) on the root and below it, depth first in child
    /// order; inactive objects and everything under them are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public static List<Component> GetComponentsInChildren(this GameObject root, string typeName, bool includeInactive)
    {
        var found = new List<Component>();
        if (string.IsNullOrEmpty(typeName))
        {
            Log.Error(typeName + "is NUll");
            return found;
        }
        if (root != null) Collect(root, typeName, includeInactive, found, firstOnly: false);
        return found;
    }

    /// <summary>The first component of that type name on the root or below it, in the same order; none when there is none.</summary>
    public static Component? GetComponentInChildren(this GameObject root, string targetTypeName, bool includeInactive)
    {
        if (string.IsNullOrEmpty(targetTypeName))
        {
            Log.Error(targetTypeName + "is NUll");
            return null;
        }
        var found = new List<Component>(1);
        if (root != null) Collect(root, targetTypeName, includeInactive, found, firstOnly: true);
        return found.Count > 0 ? found[0] : null;
    }

    /// <summary>Returns true when the walk may stop (the first match was wanted and found).</summary>
    private static bool Collect(GameObject go, string typeName, bool includeInactive, List<Component> found, bool firstOnly)
    {
        if (!includeInactive && !go.activeInHierarchy) return false;
        var c = go.GetComponent(typeName);
        if (c != null)
        {
            found.Add(c);
            if (firstOnly) return true;
        }
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++)
            if (Collect(t.GetChild(i).gameObject, typeName, includeInactive, found, firstOnly)) return true;
        return false;
    }

    /// <summary>True when the bit of the object's layer is set in the mask.</summary>
    public static bool IsInLayerMask(this GameObject obj, LayerMask mask)
        => obj != null && (mask.value & (1 << obj.layer)) != 0;

    /// <summary>Destroys the target at the end of the frame; a missing target is logged.</summary>
    public static void DestroyObject(EngineObject? target)
    {
        if (target == null)
        {
            Log.Warning("Destroy Target Object is NULL");
            return;
        }
        EngineObject.Destroy(target);
    }

    /// <summary>
    /// Digit grouping of the integer part of a decimal text: a separator before every <paramref name="targetSeparatedCount"/>-th
    /// character counted from the right (-1: before every one, 0: never); the fraction part stays as it is.
    /// </summary>
    public static string ToSeparatedNumber(this string targetString, int targetSeparatedCount, string targetSeparatedString)
    {
        if (string.IsNullOrEmpty(targetString)) return targetString ?? "";
        var end = targetString.LastIndexOf('.');
        if (end < 0) end = targetString.Length;
        var sb = new StringBuilder(targetString.Length * 2);
        for (var k = 0; k < end; k++)
        {
            var i = end - k; // the character's number counted from the right of the integer part, from 1
            // Never between a leading sign and the first digit.
            var afterSign = k == 1 && targetString[0] is '-' or '+';
            if (k > 0 && !afterSign && SeparateBefore(i, targetSeparatedCount)) sb.Append(targetSeparatedString);
            sb.Append(targetString[k]);
        }
        sb.Append(targetString, end, targetString.Length - end);
        return sb.ToString();
    }

    private static bool SeparateBefore(int i, int count) => count switch
    {
        -1 => true,
        0 => false,
        _ => i % count == 0,
    };
}
