/*
 * Gives a component an on/off switch and lets it run work later, either by method name or as a
 * routine. It keeps only the switch itself; pending calls and running routines live in the current
 * EngineRuntime, which is handed this behaviour as their owner. Flipping the switch on an awake
 * component passes control to the runtime, while starting a routine by name first resolves the
 * method by reflection.
 */
using System.Collections;

namespace Gearyard.Engine;

/// <summary>A component with an enabled switch, timed calls by method name and routines.</summary>
public abstract class Behaviour : Component
{
    [SerializeField] private bool enabledFlag = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            // Setting the same value again returns here, so the runtime is told only of real
            // changes.
            if (enabledFlag == value) return;
            enabledFlag = value;
            // Before waking or after destruction only the flag changes; EnabledSelf still reports
            // the new value.
            if (destroyed || !awoken) return;
            if (value) EngineRuntime.Current.EnableComponent(this);
            else EngineRuntime.Current.DisableComponent(this);
        }
    }

    internal override bool EnabledSelf => enabledFlag;

    public bool isActiveAndEnabled => enabledFlag && !destroyed && owner.activeInHierarchy;

    // ---- timed calls by name, on scaled time ----

    public void Invoke(string methodName, float time) => EngineRuntime.Current.Invokes.Add(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        // Invoke passes -1 as the rate of a one-time call, so a rate of 0 or below is refused
        // here.
        if (repeatRate <= 0f)
        {
            Log.Error($"InvokeRepeating {methodName}: the repeat rate must be above 0");
            return;
        }
        EngineRuntime.Current.Invokes.Add(this, methodName, time, repeatRate);
    }

    public void CancelInvoke() => EngineRuntime.Current.Invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => EngineRuntime.Current.Invokes.Cancel(this, methodName);
    public bool IsInvoking() => EngineRuntime.Current.Invokes.IsInvoking(this, null);
    public bool IsInvoking(string methodName) => EngineRuntime.Current.Invokes.IsInvoking(this, methodName);

    // ---- routines ----

    /// <summary>Runs the routine to its first wait at once, then resumes it as its waits say.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => EngineRuntime.Current.Coroutines.Start(this, routine, null);

    /// <summary>Starts the routine method of that name (no argument or one).</summary>
    public Coroutine? StartCoroutine(string methodName, object? value = null)
    {
        var m = MethodCache.Find(GetType(), methodName, value);
        // The declared return type counts: a method declared to return object is refused even if
        // it would yield an IEnumerator.
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Error($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}");
            return null;
        }
        // With one parameter, a null value still goes in as an argument; without parameters,
        // reflection takes null.
        var args = m.GetParameters().Length == 1 ? new[] { value } : null;
        if (m.Invoke(this, args) is not IEnumerator e) return null;
        return EngineRuntime.Current.Coroutines.Start(this, e, methodName);
    }

    public void StopCoroutine(Coroutine? routine) { if (routine is not null) EngineRuntime.Current.Coroutines.Stop(routine); }
    public void StopCoroutine(IEnumerator? routine) { if (routine is not null) EngineRuntime.Current.Coroutines.Stop(this, routine); }
    public void StopCoroutine(string methodName) => EngineRuntime.Current.Coroutines.Stop(this, methodName);
    public void StopAllCoroutines() => EngineRuntime.Current.Coroutines.StopAll(this);
}
