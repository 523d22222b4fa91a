namespace Oskun.Actor;

/// <summary>How a looping <see cref="Actor"/> repeats: there and back, or from the start again.</summary>
public enum LoopType
{
    PingPong = 0,
    StartOver = 1,
}
