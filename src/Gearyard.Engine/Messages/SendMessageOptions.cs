/*
 * Chooses whether a message that nobody receives is logged as an error.
 */
namespace Gearyard.Engine;

public enum SendMessageOptions { RequireReceiver, DontRequireReceiver }
