namespace Gearyard.Engine.Physics;

/// <summary>The three calls of an overlap or a contact.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
