using Gearyard.Content.Garage;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// One kind of machine in the content: what the game is told of it (its records, its name on screen, its
/// type), and how its machine template, dashboard, garage show model and garage icon are made.
/// </summary>
internal sealed class MachineKindEntry
{
    /// <summary>The kind's name in code ("Bus"); pictures kept between runs are filed under it.</summary>
    public required string name;
    /// <summary>Its records in the game data, its name on screen and its machine type.</summary>
    public required MachineKind kind;
    /// <summary>The folder its machine templates are registered in, each named after its record ("Bus/Truck/").</summary>
    public required string templateFolder;
    /// <summary>Builds the machine of record number n; none while the kind has no machine of its own yet.</summary>
    public Func<int, GameObject>? machine;
    /// <summary>The dashboard its machines instantiate: the template's path and its builder.</summary>
    public (string path, Func<GameObject> build)? dashboard;
    /// <summary>The look of record number n, which its show model is made of; none while it has no look.</summary>
    public Func<int, MachineLook>? look;
    /// <summary>The plain show model of a record (by its key) while the kind has no look.</summary>
    public Func<string, GameObject>? standIn;
    /// <summary>The length its show model is scaled to, in metres.</summary>
    public float showLength = ShowModels.ShowLength;
    /// <summary>Paints its side view for the icons, in a body colour and a darker trim of it.</summary>
    public required Action<IconPainter, Color, Color> icon;

    /// <summary>The resource path of the machine template of record number n.</summary>
    public string TemplatePath(int number) => templateFolder + kind.Key(number);
}
