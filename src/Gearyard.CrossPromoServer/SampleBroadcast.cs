namespace Gearyard.CrossPromoServer;

/// <summary>One news broadcast of the sample catalogue.</summary>
public sealed record SampleBroadcast(string Id, string Content, string? ImageFile, string? VideoFile, string Link, object Sort, string Type, string? GameId);
