namespace VorbinSystem;

/// <summary>Every server reply: its code ("0000" is success) and message. Statistics get nothing more.</summary>
public class VorbinResponseBodyBaseMessage
{
    public string? code;
    public string? msg;

    private bool explainedValueFlag;

    /// <summary>True once <see cref="ExplainValues"/> ran (never read from JSON).</summary>
    public bool ExplainedValueFlag => explainedValueFlag;

    public string ResponeState() => "{" + code + "," + msg + "}";

    public override string ToString() => ResponeState();

    /// <summary>Mends what a reply may leave missing; nothing here.</summary>
    public virtual void CheckAndFixNullError() { }

    /// <summary>The connector calls this on every successful reply before handing it on.</summary>
    public virtual void ExplainValues()
    {
        explainedValueFlag = true;
        CheckAndFixNullError();
    }
}
