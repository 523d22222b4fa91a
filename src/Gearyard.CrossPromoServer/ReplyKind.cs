namespace Gearyard.CrossPromoServer;

/// <summary>The ways a scripted reply differs from the normal one.</summary>
public enum ReplyKind
{
    /// <summary>Status 200 with a JSON reply of the given code.</summary>
    Code,
    /// <summary>An HTML error page with status 200.</summary>
    Html,
    /// <summary>An error status with a short text.</summary>
    Status,
    /// <summary>The normal reply after a wait.</summary>
    Delay,
    /// <summary>No reply until the client gives up.</summary>
    Hang,
    /// <summary>Status 403 with a storage error naming "&lt;Expires&gt;" (an expired media link).</summary>
    Expired,
    /// <summary>Exactly the given status, bytes and content type.</summary>
    Raw,
}
