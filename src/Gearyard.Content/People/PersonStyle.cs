/*
 * Holds the look of people as immutable records and the fixed casts built from them: students,
 * teachers, mothers, fathers and a crowd. Each cast entry takes its skin and hair from two shared
 * palettes by index and spells out its own shirt and trouser colours. Static fields initialise in
 * the order they are written, so the palettes must stay above the casts that index them. The
 * arrays are shared by all readers, and readonly fixes only the reference, so writing to an
 * element changes that person everywhere.
 */
namespace Gearyard.Content.People;

/// <summary>How one person looks: size, skin, hair, and the colours of shirt and trousers (a skirt with <see cref="skirt"/>).</summary>
public sealed record PersonStyle(string name, float size, Color skin, Color hair, Color shirt, Color trousers, bool longHair = false, bool skirt = false)
{
    /// <summary>
    /// Runs from light to dark and is indexed 0 to 3. An index beyond that throws while the type
    /// initialises, which makes the whole record unusable, not just the one person.
    /// </summary>
    private static readonly Color[] Skins = { new(0.93f, 0.76f, 0.62f), new(0.82f, 0.62f, 0.48f), new(0.62f, 0.44f, 0.32f), new(0.42f, 0.29f, 0.2f) };
    /// <summary>
    /// Entries are picked by position, so inserting or reordering recolours people without an
    /// error; add new colours at the end. Index 4, the grey, goes to Teacher1 and Crowd5.
    /// </summary>
    private static readonly Color[] Hairs = { new(0.12f, 0.09f, 0.07f), new(0.35f, 0.22f, 0.12f), new(0.72f, 0.56f, 0.3f), new(0.55f, 0.18f, 0.08f), new(0.6f, 0.6f, 0.6f) };

    /// <summary>School children: small, bright tops, dark trousers or skirts.</summary>
    public static readonly PersonStyle[] Students =
    {
        new("Student1", 0.78f, Skins[0], Hairs[2], new(0.9f, 0.25f, 0.2f), new(0.16f, 0.2f, 0.32f)),
        new("Student2", 0.74f, Skins[1], Hairs[0], new(0.2f, 0.55f, 0.9f), new(0.2f, 0.2f, 0.24f), true, true),
        new("Student3", 0.8f, Skins[2], Hairs[0], new(0.95f, 0.75f, 0.15f), new(0.15f, 0.3f, 0.55f)),
        new("Student4", 0.76f, Skins[0], Hairs[3], new(0.3f, 0.75f, 0.35f), new(0.3f, 0.25f, 0.22f), true),
        new("Student5", 0.82f, Skins[3], Hairs[0], new(0.95f, 0.95f, 0.95f), new(0.12f, 0.14f, 0.2f)),
        new("Student6", 0.75f, Skins[1], Hairs[1], new(0.7f, 0.3f, 0.75f), new(0.22f, 0.22f, 0.3f), true, true),
        new("Student7", 0.79f, Skins[2], Hairs[1], new(1f, 0.5f, 0.15f), new(0.2f, 0.32f, 0.5f)),
        new("Student8", 0.77f, Skins[0], Hairs[0], new(0.15f, 0.7f, 0.7f), new(0.18f, 0.18f, 0.2f), true, true),
    };

    /// <summary>
    /// The two trailing flags are long hair, then skirt. Teacher2 sets both, while Teacher1 omits
    /// them and gets short hair and trousers.
    /// </summary>
    public static readonly PersonStyle[] Teachers =
    {
        new("Teacher1", 1f, Skins[1], Hairs[4], new(0.35f, 0.38f, 0.45f), new(0.15f, 0.16f, 0.2f)),
        new("Teacher2", 0.97f, Skins[0], Hairs[1], new(0.55f, 0.15f, 0.2f), new(0.2f, 0.2f, 0.25f), true, true),
    };

    /// <summary>
    /// An array of one, so index 0 is the only valid pick until more are added.
    /// </summary>
    public static readonly PersonStyle[] Mothers = { new("Mother1", 0.96f, Skins[2], Hairs[0], new(0.85f, 0.55f, 0.6f), new(0.25f, 0.22f, 0.35f), true, true) };
    public static readonly PersonStyle[] Fathers = { new("Father1", 1.03f, Skins[0], Hairs[1], new(0.25f, 0.45f, 0.3f), new(0.35f, 0.3f, 0.22f)) };

    /// <summary>The people of the city's crowds: grown-ups and children in everyday colours.</summary>
    public static readonly PersonStyle[] Crowd =
    {
        new("Crowd1", 1f, Skins[0], Hairs[1], new(0.2f, 0.35f, 0.6f), new(0.2f, 0.2f, 0.22f)),
        new("Crowd2", 0.96f, Skins[2], Hairs[0], new(0.85f, 0.3f, 0.3f), new(0.25f, 0.25f, 0.35f), true, true),
        new("Crowd3", 1.02f, Skins[3], Hairs[0], new(0.9f, 0.85f, 0.7f), new(0.3f, 0.28f, 0.22f)),
        new("Crowd4", 0.78f, Skins[1], Hairs[2], new(0.95f, 0.7f, 0.15f), new(0.18f, 0.25f, 0.45f)),
        new("Crowd5", 0.98f, Skins[1], Hairs[4], new(0.4f, 0.4f, 0.42f), new(0.15f, 0.15f, 0.18f)),
        new("Crowd6", 0.95f, Skins[0], Hairs[3], new(0.3f, 0.65f, 0.4f), new(0.35f, 0.3f, 0.3f), true),
        new("Crowd7", 1.04f, Skins[2], Hairs[1], new(0.55f, 0.3f, 0.6f), new(0.2f, 0.2f, 0.25f)),
        new("Crowd8", 0.8f, Skins[3], Hairs[0], new(0.2f, 0.7f, 0.8f), new(0.22f, 0.2f, 0.18f), true, true),
    };
}
