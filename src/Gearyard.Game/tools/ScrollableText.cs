using System.Text;

namespace Gearyard.Game;

/// <summary>
/// A growing message text: each message is cut into lines that fit the box's width (continuations indented by four
/// blanks), coloured by a rich-text tag, and appended on a line of its own; the box grows with the lines.
/// </summary>
public class ScrollableText : Behaviour
{
    private const string Hex = "0123456789ABCDEF";

    public List<string> messages = new();
    public List<string> nowMessage = new();
    /// <summary>The box's least height, in lines.</summary>
    public int pageCount = 10;
    public Text? textCompoment;
    public int heightLineCountLimit = 2;
    public int widthCharLimit;
    /// <summary>A character's width and a line's height, as multiples of the font size.</summary>
    public Vector2 fontSizeScale = Vector2.One;
    public Vector2 rectSize;
    public Scrollbar? scrollbar;
    public string colorFormat = "<color={0}>{1}</color>";

    protected override void Start() => ClearMessage();

    protected override void Update() => CaculateLimitValues();

    public void CaculateLimitValues()
    {
        if (textCompoment == null) return;
        rectSize = textCompoment.rectTransform.rect.size;
        widthCharLimit = (int)(rectSize.X / (fontSizeScale.X * textCompoment.fontSize));
        heightLineCountLimit = (int)(rectSize.Y / (fontSizeScale.Y * textCompoment.fontSize));
    }

    public float GetTargetHeight(int count) => fontSizeScale.Y * (textCompoment != null ? textCompoment.fontSize : 0) * count;

    public void ClearMessage()
    {
        if (scrollbar != null) scrollbar.value = 1;
        messages.Clear();
        nowMessage.Clear();
        if (textCompoment == null) return;
        textCompoment.text = "";
        textCompoment.rectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, GetTargetHeight(pageCount));
    }

    public void Append(string message) => Append(message, Color.White);

    public void Append(string messageStr, Color targetColor)
    {
        splitMessage(messageStr, targetColor);
        messages.AddRange(nowMessage);
        if (textCompoment == null) return;
        textCompoment.rectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, GetTargetHeight(Math.Max(pageCount, messages.Count)));
        textCompoment.text += GetAddShowMessage();
    }

    /// <summary>
    /// Cuts the message into the lines of <see cref="nowMessage"/>. Before the box has been measured (a limit
    /// below one character) lines are kept whole rather than cut into nothing.
    /// </summary>
    public void splitMessage(string? sourceStr, Color32 color)
    {
        nowMessage.Clear();
        if (string.IsNullOrEmpty(sourceStr)) return;
        var lines = new List<string>();
        foreach (var raw in sourceStr.Split('\n'))
        {
            var rest = raw.TrimEnd();
            var continuation = false;
            while (widthCharLimit > 0 && rest.Length > widthCharLimit)
            {
                lines.Add(GetStringLine(rest[..widthCharLimit], continuation));
                rest = rest[widthCharLimit..];
                continuation = true;
            }
            if (rest.Length > 0) lines.Add(GetStringLine(rest, continuation));
        }
        var colour = GetColorHexString(color);
        foreach (var line in lines) nowMessage.Add(string.Format(colorFormat, colour, line));
    }

    public string GetAddShowMessage() => "\n" + string.Join("\n", nowMessage);

    public string GetColorHexString(Color32 color)
        => new StringBuilder("#").Append(TenToHex(color.r)).Append(TenToHex(color.g)).Append(TenToHex(color.b)).Append(TenToHex(color.a)).ToString();

    public string TenToHex(byte target) => new(new[] { Hex[target >> 4], Hex[target & 15] });

    public static string GetStringLine(string current, bool addTab) => addTab ? "    " + current : current;
}
