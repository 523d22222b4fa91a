namespace Gearyard.Engine.UI;

/// <summary>Where content sits in a rectangle: three rows of left, centre and right.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
