/*
 * Lists the kinds of light; a zeroed value means Spot.
 */
namespace Gearyard.Engine.Rendering;

public enum LightType { Spot, Directional, Point }
