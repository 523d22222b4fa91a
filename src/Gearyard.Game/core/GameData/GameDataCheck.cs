using System.Globalization;
using System.Text.Json;

namespace Gearyard.Game;

/// <summary>
/// Checks of the loaded game data that the records cannot make themselves: a level's clock must be able to
/// run, and its scene must exist. A bad value gets a line naming the item, the field and what is used instead.
/// </summary>
public static class GameDataCheck
{
    public static void Levels(IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> items, GameDataLines place)
    {
        var scenes = SceneManager.BuildScenes.Select(s => s.Name).Concat(SceneManager.ExtraSceneNames).ToHashSet(StringComparer.Ordinal);
        foreach (var (key, fields) in items)
        {
            if (!fields.TryGetValue(GameDataManager.SchemaField, out var schema) || schema.ValueKind != JsonValueKind.String
                || schema.GetString() != LevelDataRecord.Schema || fields is not Dictionary<string, JsonElement> editable) continue;
            if (fields.TryGetValue("Time", out var time) && !(time.ValueKind == JsonValueKind.Number && time.TryGetDouble(out var seconds) && seconds > 0 && double.IsFinite(seconds)))
            {
                var fallback = CarParkGameRule.DefaultTime.ToString(CultureInfo.InvariantCulture);
                Log.Error($"Game-data item {key} ({place.Of(key)}): Time is {time.GetRawText()}, but a level's clock must run for more than 0 seconds; it starts at {fallback} instead.");
                editable["Time"] = JsonDocument.Parse(fallback).RootElement.Clone();
            }
            // Scenes are known once the content has registered them; a bare data load has none to check against.
            if (scenes.Count > 0 && fields.TryGetValue("belongscene", out var scene)
                && !(scene.ValueKind == JsonValueKind.String && scenes.Contains(scene.GetString() ?? "")))
            {
                Log.Error($"Game-data item {key} ({place.Of(key)}): belongscene {scene.GetRawText()} names no scene of the game; it is read as \"\", the field's default.");
                editable["belongscene"] = JsonDocument.Parse("\"\"").RootElement.Clone();
            }
        }
    }
}
