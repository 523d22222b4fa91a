using Gearyard.CrossPromoServer;

// The local cross-promo server on its own: it answers on 127.0.0.1 (port 8090 unless --port says
// otherwise) with the sample catalogue, using the app key and secret of a key file that the game reads too.
var port = 8090;
string? keys = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--port" when i + 1 < args.Length && int.TryParse(args[i + 1], out var p) && p is >= 0 and <= 65535:
            port = p;
            i++;
            break;
        case "--keys" when i + 1 < args.Length:
            keys = args[++i];
            break;
        case "--help":
        case "-h":
            Console.WriteLine("Usage: Gearyard.CrossPromoServer [--port N] [--keys FILE]");
            Console.WriteLine("  --port N     the loopback port (default 8090; 0 takes a free one)");
            Console.WriteLine("  --keys FILE  the app key and secret (default: " + KeyFile.FileName + " in the game's data folder; made when missing)");
            return 0;
        default:
            Console.Error.WriteLine("unknown option " + args[i] + " (try --help)");
            return 2;
    }
}

keys ??= Path.Combine(GameDataFolder(), KeyFile.FileName);
KeyFile pair;
try { pair = KeyFile.LoadOrCreate(keys); }
catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

await using var server = await LocalCrossPromoServer.StartAsync(new CrossPromoServerOptions
{
    Port = port,
    AppKey = pair.AppKey,
    AppSecret = pair.AppSecret,
    Log = line => Console.WriteLine(DateTime.Now.ToString("HH:mm:ss ") + line),
});
Console.WriteLine($"The cross-promo server answers on {server.Address} (keys in {keys}). Ctrl+C stops it.");
Console.WriteLine($"Point the game at it: dotnet run --project src/Gearyard -- --crosspromo {server.Address}");
var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.TrySetResult();
};
await stop.Task;
return 0;

// The game's own data folder rule ($XDG_DATA_HOME/Gearyard, else ~/.local/share/Gearyard).
static string GameDataFolder() => Gearyard.Engine.Hosting.RuntimeOptions.DefaultDataDirectory();
