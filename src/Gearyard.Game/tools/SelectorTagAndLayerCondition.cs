/*
 * Filters the selector's results in place by tag words first and then by layer masks, excluding
 * before requiring in both cases. Each step sees only what the earlier ones left.
 */
using BrevikMethodLibrary;

namespace Gearyard.Game;

/// <summary>Narrows results by words of their tag (case counts; Play passes Player) and by layer masks.</summary>
public class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string> exceptTags = new();
    public List<string> expectTags = new();
    public LayerMask exceptLayers;
    public LayerMask expectLayers;

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        Except(results, exceptTags, (c, w) => !string.IsNullOrEmpty(w) && TagOf(c).Contains(w, StringComparison.Ordinal));
        // An empty expected word is contained in every tag and so keeps all the results.
        Expect(results, expectTags, (c, w) => TagOf(c).Contains(w ?? "", StringComparison.Ordinal));
        // A mask of zero switches its test off, so an unset expectLayers does not empty the list.
        if (exceptLayers.value != 0) results.RemoveAll(c => c.gameObject.IsInLayerMask(exceptLayers));
        if (expectLayers.value != 0) results.RemoveAll(c => !c.gameObject.IsInLayerMask(expectLayers));
    }

    private static string TagOf(Component c) => c.gameObject.tag ?? "";
}
