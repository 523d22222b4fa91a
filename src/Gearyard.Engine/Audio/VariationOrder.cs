namespace Gearyard.Engine.Audio;

/// <summary>How a sound group chooses its next variation.</summary>
public enum VariationOrder
{
    /// <summary>Any variation, never the one just played when there are two or more.</summary>
    RandomNoRepeat,
    /// <summary>Any variation, repeats allowed.</summary>
    Random,
    /// <summary>One after the other, round and round.</summary>
    InOrder,
}
