using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines.Forklift;

/// <summary>"ForkliftLooks": the six forklifts side by side on a yard, for judging them. Not in the build list.</summary>
internal sealed class ForkliftLooksScene : ContentScene
{
    public const string Name = "ForkliftLooks";

    public ForkliftLooksScene() : base(Name) { }

    public override void Build(Scene scene) => LooksOrbit.Row(ForkliftLooks.Count, ForkliftLooks.Build, 2.6f, 1.2f, 13f);
}
