namespace Gearyard.Engine;

/// <summary>
/// Work that finishes on a later frame: a scene load or a background job handed back to the main thread.
/// A routine that yields it resumes once it is done.
/// </summary>
public class AsyncOperation : YieldInstruction
{
    private Action<AsyncOperation>? completedHandlers;

    public float progress { get; protected internal set; }
    public bool isDone { get; private set; }
    public int priority { get; set; }

    /// <summary>While false, a scene load stops at 0.9 and does not replace the current scene.</summary>
    public virtual bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised once when done; a handler added afterwards runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else completedHandlers += value;
        }
        remove => completedHandlers -= value;
    }

    protected internal void Finish()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var h = completedHandlers;
        completedHandlers = null;
        if (h is null) return;
        foreach (var d in h.GetInvocationList())
        {
            try { ((Action<AsyncOperation>)d)(this); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
