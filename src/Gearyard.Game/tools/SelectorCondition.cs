using BrevikMethodLibrary;

namespace Gearyard.Game;

/// <summary>
/// The base of the object selector's filters: each narrows its selector's result list. Every test walks the
/// results from the front and removes the failing ones in place; the rest keep their order.
/// </summary>
public class SelectorCondition : Behaviour
{
    public ObjectSelector? targetSelector;

    /// <summary>What the authoring tool calls when the filter is attached or reset: it takes the selector beside it.</summary>
    public virtual void Reset() => targetSelector = GetComponent<ObjectSelector>();

    /// <summary>Searches again, then narrows.</summary>
    public virtual void CullResultWithResearch()
    {
        if (targetSelector != null) targetSelector.SearchType();
        CullResult();
    }

    public virtual void CullResult() { }

    /// <summary>Drops missing entries, then every entry that comes again later, so each item's last place is kept.</summary>
    public static void CullDuplicateItems<T>(ref List<T> list) where T : class?
    {
        BrevikMethod.ClearNullItem(ref list);
        var seen = new HashSet<T>(ReferenceEqualityComparer.Instance);
        var kept = new List<T>(list.Count);
        for (var i = list.Count - 1; i >= 0; i--)
            if (seen.Add(list[i])) kept.Add(list[i]);
        kept.Reverse();
        list.Clear();
        list.AddRange(kept);
    }

    // ---------------------------------------------------------------- shared steps of the filters

    /// <summary>The selector's results with missing entries dropped; null when there is no selector.</summary>
    protected List<Component>? CleanResults()
    {
        if (targetSelector == null) return null;
        BrevikMethod.ClearNullItem(ref targetSelector.results);
        return targetSelector.results;
    }

    protected void SetTargetType(string typeName)
    {
        if (targetSelector != null) targetSelector.targetTypeName = typeName;
    }

    /// <summary>One test per except entry, in list order: each removes the results whose value matches it.</summary>
    protected static void Except<TItem>(List<Component> results, List<TItem> except, Func<Component, TItem, bool> matches)
    {
        foreach (var item in except) results.RemoveAll(c => matches(c, item));
    }

    /// <summary>With a list that is not empty: removes the results that match none of its entries.</summary>
    protected static void Expect<TItem>(List<Component> results, List<TItem> expect, Func<Component, TItem, bool> matches)
    {
        if (expect.Count == 0) return;
        results.RemoveAll(c => !expect.Any(item => matches(c, item)));
    }

    /// <summary>The single and multi count rule: both flags or neither remove nothing.</summary>
    protected static void CountTest(List<Component> results, bool single, bool multi, Func<Component, int> count)
    {
        if (single == multi) return;
        if (single) results.RemoveAll(c => count(c) > 1);
        else results.RemoveAll(c => count(c) <= 1);
    }

    /// <summary>Engine objects by identity; a missing entry matches a missing value.</summary>
    protected static bool Same(EngineObject? value, EngineObject? entry) => value == null ? entry == null : ReferenceEquals(value, entry);
}
