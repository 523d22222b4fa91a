/*
 * Names four directions clockwise from Up, numbered 0 to 3.
 */
namespace Gearyard.Engine.Rendering;

public enum ArrowDirection { Up, Right, Down, Left }
