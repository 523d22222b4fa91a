/*
 * Carries the broadcasts and, when the inherited ExplainValues runs, replaces a missing list,
 * drops null entries and then repairs any game attached to the remaining broadcasts.
 */
namespace VorbinSystem;

/// <summary>The broadcast reply: the news broadcasts for this app.</summary>
public class VorbinResponseBodyGameBroadcasts : VorbinResponseBodyBaseMessage
{
    public List<VorbinResponseBroadcastInfo> result = new();

    public override void CheckAndFixNullError()
    {
        result ??= new List<VorbinResponseBroadcastInfo>();
        result.RemoveAll(b => b is null);
        foreach (var b in result)
            if (b.game is not null) b.game.CheckAndFixNullError();
    }
}
