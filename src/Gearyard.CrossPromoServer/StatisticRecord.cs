using System.Text.Json;

namespace Gearyard.CrossPromoServer;

/// <summary>One statistic the server received: its path, its body and when it came.</summary>
public sealed record StatisticRecord(string Path, JsonElement Body, DateTimeOffset Time)
{
    /// <summary>A text field of the body; null when it is missing or not a text.</summary>
    public string? Text(string field) => Body.ValueKind == JsonValueKind.Object && Body.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
