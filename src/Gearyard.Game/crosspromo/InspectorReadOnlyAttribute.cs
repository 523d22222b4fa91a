namespace VorbinSystem;

/// <summary>Marks a settings field that a designer reads but does not set; it changes nothing in the running game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorReadOnlyAttribute : Attribute
{
}
