namespace Gearyard.Engine.Storage;

/// <summary>One stored value; each key holds exactly one typed value.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String);
