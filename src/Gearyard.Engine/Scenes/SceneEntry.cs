namespace Gearyard.Engine.Scenes;

/// <summary>A scene the runtime can load: a name, its build index (-1 outside the build) and the code that builds it.</summary>
public sealed record SceneEntry(string Name, int BuildIndex, Action<Scene> Build);
