namespace Gearyard.Engine;

/// <summary>
/// Marks a non-public field as a setting: Instantiate copies it like a public field.
/// Public fields are copied unless marked [NonSerialized].
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
