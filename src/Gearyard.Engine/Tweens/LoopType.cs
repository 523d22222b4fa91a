namespace Gearyard.Engine.Tweens;

/// <summary>What a looping tween does at the end of each pass.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start and play again.</summary>
    Restart,
    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo,
    /// <summary>Each pass continues from where the last one ended, by the same change.</summary>
    Incremental,
}
