namespace Gearyard.Game;

/// <summary>What a resource of the catalog is, by the type it was registered as.</summary>
public enum AssetKind
{
    /// <summary>An object template, instantiated from its prototype.</summary>
    ObjectTemplate = 0,
    Texture = 1,
    /// <summary>A sound.</summary>
    AudioClip = 2,
    /// <summary>A text file loaded whole.</summary>
    Text = 3,
    Material = 4,
    PhysicsMaterial = 5,
    Shader = 6,
    UiSkin = 7,
    /// <summary>The panel registry of the panel stack.</summary>
    WidgetDatabase = 8,
    TweenSettings = 9,
    /// <summary>A region of a texture drawn by images.</summary>
    Sprite = 10,
    Mesh = 11,
    /// <summary>Anything else the game registers.</summary>
    Other = 12,
}
