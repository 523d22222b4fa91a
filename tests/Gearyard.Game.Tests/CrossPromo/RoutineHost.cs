namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>An object to run request routines on.</summary>
public sealed class RoutineHost : Behaviour
{
}
