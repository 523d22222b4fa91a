namespace Gearyard.Content.UiKit;

/// <summary>How a panel comes and goes (the named tween <see cref="UiPanels"/> puts on a panel's root).</summary>
public enum UiMotion
{
    /// <summary>Fades in and out; for dialogs over a dim.</summary>
    Fade,
    /// <summary>Grows from 85 % with a small overshoot; for small pop-ups without a dim.</summary>
    Pop,
    /// <summary>Slides in from the right edge and back out; for full screens.</summary>
    SlideFromRight,
    /// <summary>Rises from below the screen and sinks back; for bars and sheets.</summary>
    SlideFromBottom,
}
