using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard;

/// <summary>
/// Where the cross-promo package finds its server: by default a local server started in this process on a
/// loopback port (so the house displays work with no set-up); "off" switches cross-promo off; an address
/// points at a server run elsewhere, with the app key and secret of its key file.
/// </summary>
internal static class CrossPromoLaunch
{
    public const string Local = "local";
    public const string Off = "off";

    /// <summary>Points the package at its server; returns the local server to stop at the end, if one was started.</summary>
    public static LocalCrossPromoServer? Start(string? option, string? keyFile, string dataDirectory)
    {
        var choice = option ?? Local;
        if (choice == Off)
        {
            Log.Info("Cross-promo is switched off (--crosspromo off).");
            return null;
        }
        if (choice == Local)
        {
            try
            {
                var server = LocalCrossPromoServer.Start();
                ServerConnector.Configure(server.Address, server.AppKey, server.AppSecret);
                Log.Info("Cross-promo: the local server answers on " + server.Address);
                return server;
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or System.Net.Sockets.SocketException)
            {
                Log.Error("The local cross-promo server could not start (" + e.Message + "); cross-promo is off.");
                return null;
            }
        }
        var path = keyFile ?? Path.Combine(dataDirectory, KeyFile.FileName);
        try
        {
            var keys = KeyFile.Load(path);
            ServerConnector.Configure(choice, keys.AppKey, keys.AppSecret);
            Log.Info("Cross-promo: the server at " + choice + ", keys from " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error("The cross-promo key file cannot be read (" + e.Message + "); cross-promo is off.");
        }
        return null;
    }

    /// <summary>An error text for an option that is neither "local", "off" nor an http or https address; null when it is fine.</summary>
    public static string? Check(string option)
    {
        if (option is Local or Off) return null;
        return Uri.TryCreate(option, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.AbsolutePath == "/" && uri.Query.Length == 0
            ? null
            : "--crosspromo needs local, off or a server address such as http://127.0.0.1:8090";
    }
}
