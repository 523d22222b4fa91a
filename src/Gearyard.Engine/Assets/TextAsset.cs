/*
 * Stores its content as bytes, encoding given text as UTF-8 and decoding it anew on each read of
 * text.
 */
using System.Text;

namespace Gearyard.Engine.Assets;

/// <summary>A text or binary file registered as a resource.</summary>
public sealed class TextAsset : Asset
{
    private readonly byte[] data;

    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text)) { }
    public TextAsset(byte[] bytes) { data = bytes; }

    public string text => Encoding.UTF8.GetString(data);
    /// <summary>
    /// Returns a copy, so changing the result leaves the stored data untouched.
    /// </summary>
    public byte[] bytes => (byte[])data.Clone();
    public long dataSize => data.LongLength;
    public override string ToString() => text;
}
