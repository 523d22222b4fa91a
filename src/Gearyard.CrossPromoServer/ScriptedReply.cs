using System.Text;

namespace Gearyard.CrossPromoServer;

/// <summary>A reply given once in place of the normal one: the failure modes a client must live with.</summary>
public sealed record ScriptedReply(ReplyKind Kind, int StatusCode = 200, string Code = "", double Seconds = 0, byte[]? Body = null, string? ContentType = null)
{
    /// <summary>A JSON reply {"code": code, "msg": ...}; "2001" tells the client not to ask again.</summary>
    public static ScriptedReply WithCode(string code) => new(ReplyKind.Code, Code: code);

    public static ScriptedReply HtmlPage() => new(ReplyKind.Html);

    public static ScriptedReply ErrorStatus(int status) => new(ReplyKind.Status, StatusCode: status);

    public static ScriptedReply Delayed(double seconds) => new(ReplyKind.Delay, Seconds: seconds);

    public static ScriptedReply Hanging() => new(ReplyKind.Hang);

    public static ScriptedReply ExpiredLink() => new(ReplyKind.Expired, StatusCode: 403);

    public static ScriptedReply RawBytes(int status, byte[] body, string? contentType = "application/json") => new(ReplyKind.Raw, StatusCode: status, Body: body, ContentType: contentType);

    public static ScriptedReply RawText(string body, int status = 200) => RawBytes(status, Encoding.UTF8.GetBytes(body));
}
