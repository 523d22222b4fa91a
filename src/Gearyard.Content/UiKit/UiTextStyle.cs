namespace Gearyard.Content.UiKit;

/// <summary>The four text sizes of the interface (at the 1280x720 reference).</summary>
public enum UiTextStyle
{
    /// <summary>40 px bold with a drop shadow: screen titles.</summary>
    Title,
    /// <summary>28 px bold: dialog titles and section heads.</summary>
    Heading,
    /// <summary>22 px: messages and labels.</summary>
    Body,
    /// <summary>17 px, muted: hints, captions, fine print.</summary>
    Small,
}
