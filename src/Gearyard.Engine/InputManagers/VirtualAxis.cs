namespace Gearyard.Engine.InputManagers;

/// <summary>A named axis written by an on-screen control and read through an input manager.</summary>
public sealed class VirtualAxis
{
    public VirtualAxis(string name) { Name = name ?? ""; }

    public string Name { get; }

    public float Value { get; set; }

    public override string ToString() => $"{Name}={Value.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
}
