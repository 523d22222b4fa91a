/*
 * Filters the selector's results in three steps: parent name, excepted words, expected words. An
 * empty list switches its step off, and each step sees only what the earlier ones left.
 */
namespace Gearyard.Game;

/// <summary>Narrows results by words of their parent's and their own object name, case aside.</summary>
public class SelectorNameCondition : SelectorCondition
{
    public List<string> parentKeyWords = new();
    public List<string> selfExceptWords = new();
    public List<string> selfExpectWords = new();

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        // Results without a parent pass this step whatever the words are.
        if (parentKeyWords.Count > 0)
            results.RemoveAll(c => c.transform.parent != null && !parentKeyWords.Any(w => Contains(c.transform.parent.gameObject.name, w)));
        Except(results, selfExceptWords, (c, w) => !string.IsNullOrEmpty(w) && Contains(c.gameObject.name, w));
        Expect(results, selfExpectWords, (c, w) => Contains(c.gameObject.name, w));
    }

    /// <summary>
    /// An empty word is contained in every name, which is why the except step skips empty words.
    /// </summary>
    private static bool Contains(string name, string? word)
        => (name ?? "").ToUpperInvariant().Contains((word ?? "").ToUpperInvariant(), StringComparison.Ordinal);
}
