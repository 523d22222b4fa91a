namespace VorbinSystem;

/// <summary>What a news broadcast carries: text, media, both or neither.</summary>
public enum VorbinBroadcastType
{
    None = 0,
    TextOnly = 1,
    MediaOnly = 2,
    TextAndMedia = 4,
}
