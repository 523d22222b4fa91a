using System.Globalization;

namespace Gearyard.Engine.Services;

/// <summary>Whether the stand-in networks' loads succeed: always, never, or after failing a number of times.</summary>
public sealed class AdLoadRule
{
    /// <summary>Failures still to give before loads succeed; -1 fails for ever.</summary>
    public int FailuresLeft;

    public AdLoadRule(int failuresLeft = 0) { FailuresLeft = failuresLeft; }

    public static AdLoadRule Succeed => new(0);
    public static AdLoadRule Fail => new(-1);
    public static AdLoadRule FailTimes(int k) => new(Math.Max(0, k));

    /// <summary>Takes one attempt: true when it succeeds.</summary>
    public bool NextAttemptSucceeds()
    {
        if (FailuresLeft == 0) return true;
        if (FailuresLeft > 0) FailuresLeft--;
        return false;
    }

    /// <summary>"success", "fail", or "fail:K" (K failures first); null for anything else.</summary>
    public static AdLoadRule? Parse(string text)
    {
        var t = text.Trim().ToLowerInvariant();
        if (t is "success" or "succeed" or "ok") return Succeed;
        if (t is "fail" or "failure") return Fail;
        if (t.StartsWith("fail:", StringComparison.Ordinal)
            && int.TryParse(t.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out var k) && k >= 0)
            return FailTimes(k);
        return null;
    }

    public override string ToString() => FailuresLeft switch
    {
        0 => "success",
        < 0 => "fail",
        _ => "fail:" + FailuresLeft.ToString(CultureInfo.InvariantCulture),
    };
}
