namespace Oskun.Actor;

/// <summary>A parameterless event of an <see cref="Actor"/> that designers bind handlers to.</summary>
public class ActorEvent : BoundEvent
{
}
