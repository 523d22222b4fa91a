using System.Security.Cryptography;
using System.Text;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// The protocol's signature as the server checks it: the characters of the raw body, the timestamp, the
/// app secret and the app key, spaces removed, sorted by their 16-bit code and hashed with SHA-1.
/// </summary>
public static class RequestSigner
{
    public static string Sign(string body, string timestamp, string secret, string appKey)
    {
        var text = new StringBuilder(body.Length + 96).Append(body).Append(timestamp).Append(secret).Append(appKey);
        var kept = new List<char>(text.Length);
        for (var i = 0; i < text.Length; i++)
            if (text[i] != ' ') kept.Add(text[i]);
        kept.Sort((a, b) => a.CompareTo(b));
        var digest = SHA1.HashData(Encoding.UTF8.GetBytes(kept.ToArray()));
        return Convert.ToHexStringLower(digest);
    }

    /// <summary>Compares in constant time, so the check does not tell how much of a guess was right.</summary>
    public static bool Matches(string body, string timestamp, string secret, string appKey, string? sign)
        => sign is not null && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Sign(body, timestamp, secret, appKey)), Encoding.ASCII.GetBytes(sign));
}
