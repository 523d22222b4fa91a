/*
 * Passed along with a load request; SceneManager's load methods default to Single.
 */
namespace Gearyard.Engine.Scenes;

public enum LoadSceneMode { Single, Additive }
