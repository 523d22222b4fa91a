using System.Globalization;

namespace VorbinSystem;

/// <summary>Another game of the maker as the server describes it: names, store link, price, rating and installs.</summary>
public class VorbinResponseGameInfo
{
    public string? name;
    public string? game_id;
    /// <summary>The offer-wall reward, as text.</summary>
    public string? gtoken;
    public string? gtoken_desc;
    /// <summary>Empty means a free download.</summary>
    public string? price;
    /// <summary>The store link; also the key of install checks.</summary>
    public string? url;
    /// <summary>The game may fill the interstitial, full-screen and video displays.</summary>
    public bool interstitial;
    /// <summary>The install count, possibly a range with "-".</summary>
    public string? install;
    public float rating_value;
    public string? rating_count;

    public static bool IsNullOrEmpty(VorbinResponseGameInfo? gameInfo) => gameInfo is null || string.IsNullOrEmpty(gameInfo.game_id);

    public bool IsFreeDownload() => string.IsNullOrEmpty(price);

    /// <summary>The rating with one decimal, for example (4.5).</summary>
    public string GetRatingValueShowString() => string.Format(CultureInfo.InvariantCulture, "({0:f1})", rating_value);

    public string GetRatingCountShowString() => string.IsNullOrEmpty(rating_count) ? "" : "(" + rating_count + ")";

    /// <summary>The install count, or the lower end of a range: "10,000 - 50,000" shows as (10,000).</summary>
    public string GetInstallCountShowString()
    {
        if (string.IsNullOrEmpty(install)) return "";
        var dash = install.IndexOf('-');
        var shown = dash >= 0 ? install[..dash].Trim() : install;
        return "(" + shown + ")";
    }

    public override string ToString()
        => string.Format(CultureInfo.InvariantCulture, "id:({0}), name:({1}), url:({2}), interstitial:({3})", game_id, name, url, interstitial);
}
