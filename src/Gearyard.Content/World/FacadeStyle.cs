namespace Gearyard.Content.World;

/// <summary>How a building front looks; each is one column of the fronts texture.</summary>
internal enum FacadeStyle
{
    /// <summary>Ribbon windows over a wall strip, 3.6 m storeys.</summary>
    Office,
    /// <summary>Glass from floor to floor, 3.6 m storeys.</summary>
    Curtain,
    /// <summary>Single windows with frames, 3 m storeys.</summary>
    Flats,
    /// <summary>Shop windows, doors and a sign strip: a ground floor 4.2 m high.</summary>
    Shop,
}
