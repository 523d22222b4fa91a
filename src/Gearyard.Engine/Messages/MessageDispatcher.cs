/*
 * Calls a method by name on the components of one object, of it and its ancestors, or of its
 * subtree. The public entry points choose the objects and leave each to Deliver, which calls
 * through MethodCache; when no component took the message, Missing logs an error if a receiver was
 * required.
 */
namespace Gearyard.Engine;

/// <summary>Named messages to one object, up its parents, or down its children.</summary>
internal static class MessageDispatcher
{
    /// <summary>Every component of an active object takes the message, disabled ones too.</summary>
    private static bool Deliver(GameObject go, string method, object? value)
    {
        if (go.destroyed || !go.activeInHierarchy) return false;
        var any = false;
        // Looping over a copy lets a handler add or remove components; one destroyed by an earlier
        // handler is skipped.
        foreach (var c in go.components.ToArray())
        {
            if (c.destroyed) continue;
            if (MethodCache.TryCall(c, method, value)) any = true;
        }
        return any;
    }

    private static void Missing(GameObject go, string method, SendMessageOptions options)
    {
        if (options == SendMessageOptions.RequireReceiver)
            Log.Error($"SendMessage {method} has no receiver!", go);
    }

    public static void Send(GameObject go, string method, object? value, SendMessageOptions options)
    {
        if (!Deliver(go, method, value)) Missing(go, method, options);
    }

    public static void SendUpwards(GameObject go, string method, object? value, SendMessageOptions options)
    {
        var any = false;
        // The |= does not short-circuit, so ancestors still get the message after a receiver was
        // found.
        for (var t = go.transformComponent; t is not null; t = t.parentTransform)
            any |= Deliver(t.gameObject, method, value);
        if (!any) Missing(go, method, options);
    }

    public static void Broadcast(GameObject go, string method, object? value, SendMessageOptions options)
    {
        var any = false;
        // Listed up front, so handlers may change the hierarchy during the walk.
        foreach (var o in go.transformComponent.PreOrder(false).ToArray())
            any |= Deliver(o, method, value);
        if (!any) Missing(go, method, options);
    }
}
