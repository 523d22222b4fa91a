namespace Gearyard.Engine.Assets;

/// <summary>
/// Shared data such as textures, meshes, sounds and text. Instantiate shares assets between
/// original and clone instead of copying them.
/// </summary>
public abstract class Asset : EngineObject
{
}
