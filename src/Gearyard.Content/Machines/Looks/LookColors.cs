/*
 * Holds the tints that callers hand to LookKit, which converts each to Color32 and writes it to
 * every vertex of a part, so parts of different colours can share one material and one mesh.
 */
namespace Gearyard.Content.Machines.Looks;

/// <summary>The vertex colours of trim parts, so all machines share one palette.</summary>
public static class LookColors
{
    public static readonly Color Frame = new(0.16f, 0.17f, 0.19f);
    public static readonly Color Rubber = new(0.09f, 0.09f, 0.1f);
    public static readonly Color Steel = new(0.45f, 0.47f, 0.5f);
    public static readonly Color Chrome = new(0.82f, 0.84f, 0.88f);
    public static readonly Color Interior = new(0.27f, 0.26f, 0.25f);
    public static readonly Color Seat = new(0.2f, 0.22f, 0.27f);
    public static readonly Color Dash = new(0.12f, 0.12f, 0.13f);
    /// <summary>
    /// Slightly grey, unlike the Color.White that LookKit.Paint uses to let the paint material's
    /// own colour through.
    /// </summary>
    public static readonly Color White = new(0.94f, 0.94f, 0.92f);
    /// <summary>Lamp lenses while dark.</summary>
    public static readonly Color HeadLens = new(0.78f, 0.8f, 0.78f);
    /// <summary>
    /// Dark partner of TailLit; LampLooks puts both at the same spot, so keep their hues alike.
    /// </summary>
    public static readonly Color TailLens = new(0.45f, 0.06f, 0.05f);
    public static readonly Color AmberLens = new(0.6f, 0.36f, 0.05f);
    /// <summary>Lamp faces while lit.</summary>
    public static readonly Color HeadLit = new(1f, 0.98f, 0.88f);
    public static readonly Color TailLit = new(1f, 0.12f, 0.08f);
    public static readonly Color AmberLit = new(1f, 0.62f, 0.08f);
    /// <summary>
    /// Has no lens colour of its own: LampLooks.Lenses uses HeadLens beneath it.
    /// </summary>
    public static readonly Color ReverseLit = new(0.95f, 0.95f, 1f);
    public static readonly Color Skin = new(0.87f, 0.68f, 0.55f);
    public static readonly Color Shirt = new(0.2f, 0.42f, 0.7f);
    public static readonly Color Trousers = new(0.17f, 0.2f, 0.26f);
    public static readonly Color Hair = new(0.2f, 0.14f, 0.1f);
    public static readonly Color Hazard = new(0.95f, 0.72f, 0.1f);
}
