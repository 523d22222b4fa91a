namespace Gearyard.CrossPromoServer;

/// <summary>How a local cross-promo server is set up.</summary>
public sealed class CrossPromoServerOptions
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }
    /// <summary>The app key and secret of the sample app; fresh random ones when empty.</summary>
    public string AppKey { get; init; } = "";
    public string AppSecret { get; init; } = "";
    /// <summary>Where one line a request goes (the server run on its own writes them to the console); null writes none.</summary>
    public Action<string>? Log { get; init; }
}
