using System.Security.Cryptography;

namespace Gearyard.CrossPromoServer;

/// <summary>One medium the server hands out: its bytes, their MD5 and their content type.</summary>
public sealed class MediaFile
{
    public MediaFile(byte[] bytes, string contentType)
    {
        Bytes = bytes;
        ContentType = contentType;
        Md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
    }

    public byte[] Bytes { get; }
    public string ContentType { get; }
    /// <summary>32 lower-case hexadecimal digits.</summary>
    public string Md5 { get; }
}
