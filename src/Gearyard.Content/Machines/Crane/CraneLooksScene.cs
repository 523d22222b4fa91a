using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines.Crane;

/// <summary>"CraneLooks": the seven crane trucks side by side on a yard, for judging them. Not in the build list.</summary>
internal sealed class CraneLooksScene : ContentScene
{
    public const string Name = "CraneLooks";

    public CraneLooksScene() : base(Name) { }

    public override void Build(Scene scene) => LooksOrbit.Row(CraneLooks.Count, CraneLooks.Build, 4.5f, 1.5f, 26f);
}
