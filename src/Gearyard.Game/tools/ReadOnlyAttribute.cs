namespace Gearyard.Game;

/// <summary>Marks a setting the authoring tool shows but does not let be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute
{
}
