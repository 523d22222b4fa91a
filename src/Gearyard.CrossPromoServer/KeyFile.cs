using System.Security.Cryptography;
using System.Text.Json;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// The app key and secret shared by a server run on its own and the game that talks to it: one small JSON
/// file, made with fresh random values when it is missing and readable by its owner only. Neither value is
/// printed.
/// </summary>
public sealed record KeyFile(string AppKey, string AppSecret)
{
    public const string FileName = "crosspromo-keys.json";

    /// <summary>32 lower-case hexadecimal digits.</summary>
    public static string NewKey() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static KeyFile Fresh() => new(NewKey(), NewKey());

    /// <summary>The keys of the file; made when missing. Throws with a clear message when the file cannot be read.</summary>
    public static KeyFile LoadOrCreate(string path)
    {
        if (File.Exists(path)) return Load(path);
        var keys = Fresh();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(path, options))
            JsonSerializer.Serialize(stream, new Dictionary<string, string> { ["appKey"] = keys.AppKey, ["appSecret"] = keys.AppSecret });
        return keys;
    }

    public static KeyFile Load(string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var key = doc.RootElement.GetProperty("appKey").GetString() ?? "";
            var secret = doc.RootElement.GetProperty("appSecret").GetString() ?? "";
            if (key.Length == 0 || secret.Length == 0) throw new InvalidDataException("an empty key");
            return new KeyFile(key, secret);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or InvalidDataException)
        {
            throw new InvalidDataException($"The key file {path} cannot be read ({e.Message}); delete it to make a new one.", e);
        }
    }
}
