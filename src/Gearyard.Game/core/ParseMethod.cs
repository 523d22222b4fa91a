namespace Gearyard.Game;

/// <summary>Turns one value text of a stored setting into a value; throws when the text is not one.</summary>
public delegate T ParseMethod<out T>(string text);
