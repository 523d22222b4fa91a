/*
 * Runs one stored call on a target: the delegate that takes an argument wins, then the plain
 * delegate, then the method name. An exception goes to the log with the target and does not reach
 * the caller.
 */
namespace Gearyard.Engine;

/// <summary>One designer-bound call: a target and what to do with it.</summary>
internal sealed class PersistentCall
{
    private readonly EngineObject target;
    private readonly Action<EngineObject>? call;
    private readonly string? methodName;
    private readonly Action<EngineObject, object?>? argCall;

    public PersistentCall(EngineObject target, Action<EngineObject>? call, string? methodName, Action<EngineObject, object?>? argCall = null)
    {
        this.target = target;
        this.call = call;
        this.methodName = methodName;
        this.argCall = argCall;
    }

    /// <summary>
    /// The delegates receive the target as a parameter, so the copy can share them and only the
    /// target is mapped.
    /// </summary>
    public PersistentCall Remap(CloneMap map) => new(map.Remap(target), call, methodName, argCall);

    public void Invoke(object? arg)
    {
        if (target == null) return; // destroyed targets are skipped
        try
        {
            if (argCall is not null) argCall(target, arg);
            else if (call is not null) call(target);
            else if (methodName is not null)
            {
                object receiver = target;
                // SendMessage is the fallback for a GameObject on which TryCall found nothing to
                // call.
                if (!MethodCache.TryCall(receiver, methodName, arg) && target is GameObject go)
                    go.SendMessage(methodName, arg, SendMessageOptions.DontRequireReceiver);
            }
        }
        catch (Exception e) { Log.Exception(e, target); }
    }
}
