namespace Gearyard.Content.UiKit;

/// <summary>The ranks of buttons: one primary action per panel, the rest secondary or quiet.</summary>
public enum UiButtonStyle
{
    /// <summary>Machine yellow with dark text: the action the panel is for.</summary>
    Primary,
    /// <summary>Steel blue with light text.</summary>
    Secondary,
    /// <summary>Red: quitting, deleting, spending.</summary>
    Danger,
    /// <summary>Raised slate: close, cancel, back.</summary>
    Quiet,
}
