namespace Gearyard.Engine.Networking;

/// <summary>What a transfer brought back, made off the main thread and handed to its request on it.</summary>
internal readonly record struct WebResponse(string Error, long Code, byte[]? Data);
