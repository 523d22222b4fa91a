using Gearyard.Game;

namespace Gearyard.Content.World;

/// <summary>The build scene "CraneCity": the city world alone, under its root "CraneCity", which the title's city check looks for.</summary>
public sealed class CityWorldScene : ContentScene
{
    public CityWorldScene() : base(SRScenes.CraneCity) { }

    public override void Build(Scene scene) => CityWorld.Build();
}
