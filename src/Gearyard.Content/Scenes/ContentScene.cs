using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>
/// One scene of the game. Every concrete subclass in this assembly is a scene: <see cref="SceneRegistry"/>
/// finds them all and registers each, so adding a scene is adding its class and touches nothing else. A build
/// scene names itself by its <see cref="SRScenes"/> entry; a show scene (reached with --scene NAME only) by
/// its own constant <c>Name</c>.
/// </summary>
public abstract class ContentScene
{
    /// <summary>The scene's name, as it is loaded.</summary>
    public readonly string name;
    /// <summary>True for a scene of the build list; false for a show scene.</summary>
    public readonly bool inBuild;

    protected ContentScene(Game.SceneEntry build)
    {
        name = build.name;
        inBuild = true;
    }

    protected ContentScene(string name) { this.name = name; }

    /// <summary>Makes the scene's objects in <paramref name="scene"/>.</summary>
    public abstract void Build(Scene scene);
}
