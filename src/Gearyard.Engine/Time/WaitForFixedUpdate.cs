namespace Gearyard.Engine;

/// <summary>Resumes after the next fixed step and its physics.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }
