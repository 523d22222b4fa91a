/*
 * Holds a routine by calling the predicate anew on every check, until it returns false.
 */
namespace Gearyard.Engine;

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> predicate;
    public WaitWhile(Func<bool> predicate) { this.predicate = predicate; }
    public override bool keepWaiting => predicate();
}
