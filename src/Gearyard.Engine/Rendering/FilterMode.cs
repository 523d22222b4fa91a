/*
 * Lists the texture filtering choices; Point is 0, the default value.
 */
namespace Gearyard.Engine.Rendering;

public enum FilterMode { Point, Bilinear, Trilinear }
