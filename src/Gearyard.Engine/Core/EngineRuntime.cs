/*
 * Drives a game world one frame at a time and carries its objects from creation to destruction.
 * RunFrame fixes the order: clock, input, fixed steps, updates, drawing, then queued destroys and
 * scene changes, so removals asked for in a callback wait until the sweeps are over. Components
 * come in through OnComponentAdded or ActivateTree, get Awake and OnEnable in ActivateComponent,
 * and wait in pendingStart for FlushStarts. The flags awoken, enabledState, started and destroyed
 * on a component decide which calls it gets. A runtime begins with Start and ends with Shutdown,
 * after which RunFrame does nothing.
 */
using Gearyard.Engine.Assets;
using Gearyard.Engine.Devices;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Rendering;
using Gearyard.Engine.Scenes;
using Gearyard.Engine.Storage;

namespace Gearyard.Engine;

/// <summary>
/// One running world: its scenes and objects, clock, input, preferences, resources and systems,
/// and the frame loop. Everything runs on the main thread.
/// </summary>
public sealed class EngineRuntime
{
    // The runtime follows the flow of work that started it (a test, and whatever that test awaits or hands to
    // other threads), so runtimes side by side in one process never see each other's world. Every change of the
    // flow's value on a thread, its own or a switch to another flow, is mirrored in a thread field, which the
    // engine reads on every call.
    private static readonly AsyncLocal<EngineRuntime?> current = new(static change => onThisThread = change.CurrentValue);
    /// <summary>
    /// Written only by the callback of current, so switch runtimes by assigning current.Value and
    /// leave this field alone.
    /// </summary>
    [ThreadStatic] private static EngineRuntime? onThisThread;

    /// <summary>The runtime started (or last driven) in this flow of work; there is none before one was started.</summary>
    public static EngineRuntime Current
        => onThisThread ?? throw new InvalidOperationException("No engine runtime has been started here: start one with EngineRuntime.Start or StartHeadless.");

    public static bool HasCurrent => onThisThread is not null;

    public Host Host { get; }
    public RuntimeOptions Options { get; }

    internal readonly TimeState TimeData = new();
    internal readonly InputDevices InputData = new();
    private readonly InputState hostInput = new();
    internal readonly PreferenceStore Prefs;
    internal readonly ResourceRegistry Resources;
    internal readonly CoroutineScheduler Coroutines;
    internal readonly InvokeScheduler Invokes;

    internal readonly List<SceneEntry> buildScenes = new();
    internal readonly Dictionary<string, SceneEntry> extraScenes = new(StringComparer.Ordinal);
    internal readonly List<Scene> loadedScenes = new();
    internal Scene activeScene;
    internal Scene? ddolScene;
    /// <summary>
    /// Stays out of loadedScenes, so the finds and application calls, which walk ScenesForFind, do
    /// not reach the templates in it.
    /// </summary>
    internal readonly Scene PrototypeScene = new("Templates", -1);
    /// <summary>
    /// Set only while DoLoad runs a scene's build. New objects then go there even when another
    /// scene is the active one, as in an additive load.
    /// </summary>
    private Scene? buildingScene;
    /// <summary>
    /// A depth and not a flag, because builds nest: a scene may be loaded inside BuildWithWakeHeld,
    /// and nothing may wake until the outermost build ends.
    /// </summary>
    private int wakeSuspendDepth;
    /// <summary>
    /// Can hold the same object several times, since PlaceNewObject and OnComponentAdded both add
    /// it; WakeHeld skips the repeats.
    /// </summary>
    private readonly List<GameObject> suspendedWake = new();
    private int prototypeDepth;
    internal int simulatedLoadFrames = 3;
    internal double levelLoadTime;

    /// <summary>
    /// A component joins these lists once, just before its Awake, and is not taken out when
    /// disabled; the sweeps in RunFrame test started and enabledState instead.
    /// </summary>
    private readonly HookList updates = new(), fixedUpdates = new(), lateUpdates = new(), guis = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<EngineObject> destroyQueue = new();
    /// <summary>
    /// Due times are on the scaled clock, TimeData.time, so a time scale of 0 holds these destroys
    /// too.
    /// </summary>
    private readonly List<(EngineObject obj, double due)> timedDestroys = new();
    private readonly List<(SceneEntry entry, LoadSceneMode mode)> pendingLoads = new();
    private readonly List<SceneLoadOperation> asyncLoads = new();
    private readonly List<(Scene scene, AsyncOperation op)> pendingUnloads = new();

    private readonly List<EngineSystem> systems = new();
    private readonly Dictionary<Type, EngineSystem> systemsByType = new();
    /// <summary>
    /// Keys are compared by identity, so two keys that count as equal still get separate slots.
    /// Touch it only under its own lock.
    /// </summary>
    private readonly Dictionary<object, object> runLocals = new(ReferenceEqualityComparer.Instance);

    internal readonly List<OverlayCommand> overlayCommands = new();
    internal bool focused = true;
    internal bool quitRequested;
    internal int sleepTimeout = SleepTimeout.SystemSetting;
    private string? screenshotRequest;
    private readonly List<ScreenRead> screenReads = new();
    private bool shutDown;
    private double lastReal = double.NaN;

    private EngineRuntime(Host host, RuntimeOptions options)
    {
        Host = host;
        Options = options;
        Prefs = new PreferenceStore(options.PersistPreferences ? options.PreferencesFile : null, () => host.RealTime);
        Resources = new ResourceRegistry(this);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        // There is an active scene from the beginning, so objects made before the first load have
        // a place to go.
        activeScene = new Scene("Untitled", -1) { isLoaded = true };
        loadedScenes.Add(activeScene);
        // Both start from one reading, so the first frame's delta is the time since construction
        // and not the host clock's whole value.
        TimeData.realStart = lastReal = host.RealTime;
    }

    /// <summary>Starts a new runtime and makes it current; the one current before it here is shut down first.</summary>
    public static EngineRuntime Start(Host host, RuntimeOptions options)
    {
        var previous = current.Value;
        // Has to come before the log file is opened, because this shutdown may close the log file
        // and would then close the new runtime's.
        if (previous is not null && !previous.shutDown) previous.Shutdown();
        if (options.WriteLogFile) Log.OpenFile(options.LogFile);
        var started = new EngineRuntime(host, options);
        current.Value = started;
        return started;
    }

    /// <summary>Driving a runtime makes it the current one of the flow that drives it.</summary>
    private void BecomeCurrent()
    {
        if (!ReferenceEquals(current.Value, this)) current.Value = this;
    }

    /// <summary>The slot of a run-long value in this runtime, made on first use.</summary>
    internal TSlot RunLocalSlot<TKey, TSlot>(TKey key, Func<TKey, EngineRuntime, TSlot> make) where TKey : class where TSlot : class
    {
        // Work handed to other threads may reach run-long values too.
        lock (runLocals)
            if (runLocals.TryGetValue(key, out var found)) return (TSlot)found;
        // Made outside the lock, so a slow factory does not block other keys. Two threads may
        // therefore both make a value for one key; the second look below keeps the first one
        // stored, and both callers get that one.
        var made = make(key, this);
        lock (runLocals)
        {
            if (runLocals.TryGetValue(key, out var found)) return (TSlot)found;
            runLocals[key] = made;
            return made;
        }
    }

    /// <summary>A fresh headless runtime for a test: manual clock, in-memory preferences unless options say otherwise.</summary>
    public static EngineRuntime StartHeadless(RuntimeOptions? options = null)
        => Start(new HeadlessHost(), options ?? RuntimeOptions.ForTests());

    public HeadlessHost? Headless => Host as HeadlessHost;

    /// <summary>True once the game asked to quit or the window was closed.</summary>
    public bool ShouldStop => quitRequested || Host.CloseRequested;

    public int FrameCount => TimeData.frameCount;

    // ---------------------------------------------------------------- systems

    /// <summary>The runtime's instance of a system, made on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var s)) return (T)s;
        var sys = new T();
        systemsByType[typeof(T)] = sys;
        // Keeps the list sorted by Order, with equal orders in the order they were made: adding a
        // 10 to 0, 10, 20 finds the 20 at index 2 and goes in before it.
        var i = systems.FindIndex(x => x.Order > sys.Order);
        if (i < 0) systems.Add(sys); else systems.Insert(i, sys);
        return sys;
    }

    public T? FindSystem<T>() where T : EngineSystem => systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    private void ForSystems(Action<EngineSystem> call)
    {
        // Walks a copy, because a call may make a system through GetSystem; the new one joins from
        // the next pass on.
        foreach (var s in systems.ToArray())
        {
            try { call(s); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>Runs one frame: input, fixed steps, the systems' before-Update work, Update, routines and timed calls, LateUpdate, drawing, end of frame.</summary>
    public void RunFrame()
    {
        if (shutDown) return;
        BecomeCurrent();
        Host.BeginFrame();
        AdvanceClock();

        Host.PollInput(hostInput);
        InputData.NewFrame(hostInput, TimeData.unscaledDeltaTime);

        ForSystems(s => s.EarlyUpdate());
        // Pending starts are flushed here, before each fixed step and before Update, so a
        // component has had Start before its first update call of either kind.
        FlushStarts();

        while (TimeData.FixedStepDue)
        {
            TimeData.fixedTime += TimeData.fixedDeltaTime;
            TimeData.inFixedStep = true;
            // The finally clears inFixedStep even if something in the step throws; left set, the
            // rest of the frame would pass for a fixed step.
            try
            {
                FlushStarts();
                fixedUpdates.Sweep(static c => { if (c.started && c.enabledState) ComponentCalls.FixedUpdate(c); });
                ForSystems(s => s.FixedStep());
            }
            finally { TimeData.inFixedStep = false; }
            // Runs once for each step and after the flag is cleared: a frame with three steps due
            // resumes these routines three times, each time outside inFixedStep.
            Coroutines.Resume(Coroutine.WaitKind.FixedUpdate);
        }
        ForSystems(s => s.BeforeUpdate());

        FlushStarts();
        // A component first enabled during this sweep has not started yet, so it is skipped here
        // and in LateUpdate and begins updating next frame.
        updates.Sweep(static c => { if (c.started && c.enabledState) ComponentCalls.Update(c); });
        Coroutines.Resume(Coroutine.WaitKind.NextFrame);
        Invokes.Run();
        RunTimedDestroys();
        ForSystems(s => s.Update());

        lateUpdates.Sweep(static c => { if (c.started && c.enabledState) ComponentCalls.LateUpdate(c); });
        ForSystems(s => s.LateUpdate());

        overlayCommands.Clear();
        guis.Sweep(static c => { if (c.started && c.enabledState) ComponentCalls.OnGUI(c); });
        // A failed drawing is logged and the frame goes on, so the queued destroys and scene
        // changes below still happen.
        try { Host.Render(this); }
        catch (Exception e) { Log.Exception(e); }
        // A path the host did not take is dropped here. One requested later, such as from an
        // end-of-frame routine, stays for the next frame's drawing.
        screenshotRequest = null;
        // A host that reads no pictures answers every read with none.
        foreach (var read in screenReads) if (!read.isDone) read.Complete(null);
        screenReads.Clear();

        Coroutines.Resume(Coroutine.WaitKind.EndOfFrame);
        // Comes after the end-of-frame routines, which can still use objects queued for
        // destroying, and before the scene changes, so a new scene wakes with those objects
        // already gone.
        ProcessDestroyQueue();
        ProcessSceneChanges();
        ForSystems(s => s.EndOfFrame());
        Prefs.FlushIfDue();
    }

    /// <summary>Runs frames; a headless host's clock moves one frame time before each.</summary>
    public void RunFrames(int count)
    {
        // The flag is read again before each frame, so a Shutdown called from inside one ends the
        // loop.
        for (var i = 0; i < count && !shutDown; i++) RunFrame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it never did within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10000)
    {
        if (!shutDown) BecomeCurrent();
        // The condition is tested before each frame and once more after the last, so a limit of 0
        // runs no frame but still gives an answer.
        for (var i = 0; i < maxFrames && !shutDown; i++)
        {
            if (condition()) return true;
            RunFrame();
        }
        return condition();
    }

    private void AdvanceClock()
    {
        var real = Host.RealTime;
        // Counts as 0 while a system holds the clock, and a real clock that steps back also gives
        // 0, never a negative delta.
        var unscaled = GameClockHeld() ? 0f : (float)Math.Max(0, real - lastReal);
        // Moved on even while the clock is held, so the held time is lost to the game and does not
        // arrive as one long frame afterwards.
        lastReal = real;
        TimeData.realtimeSinceStartup = real - TimeData.realStart;
        TimeData.frameCount++;
        TimeData.unscaledDeltaTime = unscaled;
        TimeData.unscaledTime += unscaled;
        // Capped first and scaled second: with a maximum of 0.1 and a scale of 0.5, a gap of 0.4 s
        // gives an unscaled delta of 0.4 and a deltaTime of 0.05.
        TimeData.deltaTime = Math.Min(unscaled, TimeData.maximumDeltaTime) * TimeData.timeScale;
        TimeData.time += TimeData.deltaTime;
    }

    private bool GameClockHeld()
    {
        // One holding system is enough to stop game time.
        foreach (var s in systems)
            if (s.HoldsGameClock) return true;
        return false;
    }

    /// <summary>The backend takes the pending screenshot path while drawing the frame.</summary>
    public string? ConsumeScreenshotRequest()
    {
        // Clears the request as it is handed out, so one request gives one picture.
        var p = screenshotRequest;
        screenshotRequest = null;
        return p;
    }

    /// <summary>Asks for a PNG of the next frame drawn.</summary>
    public void RequestScreenshot(string path) => screenshotRequest = path;

    /// <summary>Asks for the pixels of the next frame drawn, done once that frame has been drawn.</summary>
    public ScreenRead RequestScreenRead()
    {
        // Completed either by the host while it draws or, with null, by RunFrame right after, so a
        // waiting caller is not left hanging when the host has no picture.
        var read = new ScreenRead();
        screenReads.Add(read);
        return read;
    }

    /// <summary>The reads the host fills while it draws this frame.</summary>
    public IReadOnlyList<ScreenRead> PendingScreenReads => screenReads;

    private void FlushStarts()
    {
        // Each pass takes the starts queued by the one before, so a Start that makes components
        // gets them started in the same flush. After 16 passes what is left waits for the next
        // flush, which stops an endless chain of starts from hanging the frame.
        for (var pass = 0; pass < 16 && pendingStart.Count > 0; pass++)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var c in batch)
            {
                // Cleared even for a component that is skipped below: one disabled before its
                // Start can then be queued again by QueueStart when it is enabled.
                c.queuedForStart = false;
                if (c.destroyed || c.started || !c.enabledState) continue;
                // Set before the call, so disabling and enabling inside Start does not queue a
                // second one.
                c.started = true;
                ComponentCalls.Start(c);
            }
        }
    }

    // ---------------------------------------------------------------- quitting and application calls

    internal void RequestQuit(int exitCode)
    {
        quitRequested = true;
        // A later code does not replace the first failure: quits with 0, 3 and 5 leave 3.
        if (exitCode != 0 && ExitCode == 0) ExitCode = exitCode;
    }

    /// <summary>What the run asked to end with: 0, or the first failure code given to a quit.</summary>
    public int ExitCode { get; private set; }

    /// <summary>
    /// Sends every live component its quit call, writes the preferences and closes the host. Afterwards every
    /// object of this world counts as destroyed, so statics that still hold one see none in the next runtime.
    /// </summary>
    public void Shutdown()
    {
        if (shutDown) return;
        // Set first, so a quit callback that calls Shutdown again returns at once and RunFrame
        // does nothing from here on.
        shutDown = true;
        // The quit calls run in this world even when another runtime is current here; that one stays current.
        var outer = current.Value;
        current.Value = this;
        try
        {
            Application.RaiseQuitting();
            // Only components on active objects are asked, but enabledState is not tested, so a
            // disabled one that has had Awake gets the call as well.
            foreach (var c in AllComponents(false).ToArray())
                if (ComponentCalls.HooksOf(c).ApplicationQuit && c.awoken) ComponentCalls.OnApplicationQuit(c);
            ForSystems(s => s.Shutdown());
            Prefs.Close();
            try { Host.Shutdown(); } catch (Exception e) { Log.Exception(e); }
            // Only when this runtime was the current one here; otherwise the log file may be in
            // use by the one that is.
            if (ReferenceEquals(outer, this) && Options.WriteLogFile) Log.CloseFile();
            MarkWorldGone();
        }
        finally
        {
            // With no other runtime current before, this one stays current after its shutdown, so
            // Current still answers instead of throwing.
            if (outer is not null && !ReferenceEquals(outer, this)) current.Value = outer;
        }
    }

    private void MarkWorldGone()
    {
        // Sets the destroyed flags and nothing else: no OnDisable or OnDestroy runs at shutdown.
        // Templates, kept objects and inactive objects are included.
        var scenes = loadedScenes.Append(PrototypeScene);
        if (ddolScene is not null) scenes = scenes.Append(ddolScene);
        foreach (var scene in scenes.ToArray())
            foreach (var root in scene.roots)
                foreach (var go in root.transformComponent.PreOrder(true).ToList())
                {
                    foreach (var c in go.components) c.destroyed = true;
                    go.destroyed = true;
                }
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SendApplicationPause(bool paused)
    {
        // Copied to an array first, because a callback may add or destroy objects while the walk
        // is under way. Disabled components get the call too, as only awoken is tested.
        foreach (var c in AllComponents(false).ToArray())
            if (ComponentCalls.HooksOf(c).ApplicationPause && c.awoken) ComponentCalls.OnApplicationPause(c, paused);
    }

    /// <summary>The window gained or lost the focus.</summary>
    public void SendApplicationFocus(bool hasFocus)
    {
        focused = hasFocus;
        Application.RaiseFocus(hasFocus);
        foreach (var c in AllComponents(false).ToArray())
            if (ComponentCalls.HooksOf(c).ApplicationFocus && c.awoken) ComponentCalls.OnApplicationFocus(c, hasFocus);
    }

    // ---------------------------------------------------------------- objects and components

    internal void PlaceNewObject(GameObject go)
    {
        if (prototypeDepth > 0)
        {
            // The flag has to be set before OnComponentAdded below, which returns early on it and
            // so keeps the template from waking.
            go.isPrototype = true;
            go.sceneRef = PrototypeScene;
            PrototypeScene.roots.Add(go);
        }
        else
        {
            var scene = buildingScene ?? activeScene;
            go.sceneRef = scene;
            scene.roots.Add(go);
            if (wakeSuspendDepth > 0) suspendedWake.Add(go);
        }
        // The transform is there from the beginning and so is announced here, after the object has
        // its scene.
        OnComponentAdded(go.transformComponent);
    }

    /// <summary>Builds objects as inactive prototypes outside every scene: they never wake.</summary>
    public GameObject BuildPrototype(Func<GameObject> build)
    {
        // Counted so that a prototype built inside another does not end the outer one's mode; the
        // finally restores it when build throws.
        prototypeDepth++;
        try { return build(); }
        finally { prototypeDepth--; }
    }

    internal bool BuildingPrototype => prototypeDepth > 0;

    /// <summary>Holds wake-ups while a group of objects is made, then wakes them together (scene builds).</summary>
    public void BuildWithWakeHeld(Action build)
    {
        wakeSuspendDepth++;
        try { build(); }
        finally
        {
            wakeSuspendDepth--;
            // Runs in the finally, so objects made before build threw are still woken and do not
            // stay behind in suspendedWake.
            if (wakeSuspendDepth == 0) WakeHeld(null);
        }
    }

    internal void OnComponentAdded(Component c)
    {
        // Filled in here for templates and held components too, because later steps such as
        // ActivateComponent read c.hooks directly.
        c.hooks ??= LifecycleHooks.For(c.GetType());
        var go = c.owner;
        if (go.isPrototype) return;
        if (wakeSuspendDepth > 0)
        {
            // Needed as well as the add in PlaceNewObject, because the component may be going onto
            // an object that was made and woken before the hold began.
            suspendedWake.Add(go);
            return;
        }
        // On an inactive object nothing happens now; ActivateTree wakes the component when the
        // object becomes active.
        if (go.activeInHierarchy) ActivateComponent(c);
    }

    /// <summary>
    /// Brings a component to its enabled state and can be called again without harm: awoken guards
    /// Awake and enabledState guards OnEnable. Awake runs even for a component switched off by its
    /// own setting, OnEnable only when EnabledSelf holds.
    /// </summary>
    private void ActivateComponent(Component c)
    {
        if (c.destroyed || c.owner.isPrototype) return;
        if (!c.awoken)
        {
            // Set before Awake, so a callback that activates the tree again does not give the
            // component a second Awake or list it twice for updates.
            c.awoken = true;
            var h = c.hooks;
            if (h.Update) updates.Add(c);
            if (h.FixedUpdate) fixedUpdates.Add(c);
            if (h.LateUpdate) lateUpdates.Add(c);
            if (h.OnGUI) guis.Add(c);
            ComponentCalls.Awake(c);
            if (c.destroyed) return;
        }
        // Everything is read afresh after Awake, which may have switched the component off,
        // deactivated its object or already caused the enabling.
        if (!c.enabledState && c.EnabledSelf && c.owner.activeInHierarchy)
        {
            c.enabledState = true;
            ComponentCalls.OnEnable(c);
            QueueStart(c);
        }
    }

    private void QueueStart(Component c)
    {
        // Start is given once in a lifetime, so enabling again after it has run queues nothing.
        if (c.started || c.queuedForStart || c.destroyed) return;
        c.queuedForStart = true;
        pendingStart.Add(c);
    }

    internal void EnableComponent(Behaviour b)
    {
        // A component that has not had Awake is left alone: ActivateComponent enables it, after
        // Awake, once its object is active.
        if (b.destroyed || !b.awoken || b.enabledState || !b.owner.activeInHierarchy) return;
        b.enabledState = true;
        ComponentCalls.OnEnable(b);
        QueueStart(b);
    }

    internal void DisableComponent(Behaviour b)
    {
        if (!b.enabledState) return;
        // The flag changes before the callback, so a nested disable returns at once. Routines are
        // not stopped here, unlike in DeactivateTree.
        b.enabledState = false;
        ComponentCalls.OnDisable(b);
    }

    /// <summary>Where objects made now go: the scene being built, else the active scene.</summary>
    internal Scene SceneForNewObjects => buildingScene ?? activeScene;

    internal void ActivateTree(GameObject root)
    {
        if (wakeSuspendDepth > 0) { suspendedWake.Add(root); return; }
        // Works on a copy because Awake and OnEnable may change the tree, and for the same reason
        // tests each object again before waking its components.
        foreach (var go in root.transformComponent.PreOrder(false).ToArray())
        {
            if (go.destroyed || !go.activeInHierarchy) continue;
            foreach (var c in go.components.ToArray()) ActivateComponent(c);
        }
    }

    internal void DeactivateTree(GameObject root)
    {
        // The root already reads as inactive by now, as in AfterParentChanged, so the walk is told
        // to treat it as active; it would otherwise miss the objects that have just gone inactive.
        foreach (var go in root.transformComponent.PreOrder(false, asIfActive: true).ToList())
        {
            foreach (var c in go.components.ToArray())
            {
                if (!c.enabledState) continue;
                c.enabledState = false;
                ComponentCalls.OnDisable(c);
            }
            // Activating the tree again does not bring these routines back, and Start does not run
            // again either, since started stays set.
            Coroutines.StopAllOn(go);
        }
    }

    private void WakeHeld(Scene? scene)
    {
        var roots = new List<GameObject>();
        if (scene is not null) roots.AddRange(scene.roots);
        // The scene's roots go first, then objects and components held elsewhere, so a scene wakes
        // in root order.
        roots.AddRange(suspendedWake);
        // Emptied before anything wakes, because an Awake may begin a held build of its own that
        // fills the list anew.
        suspendedWake.Clear();
        var seen = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        foreach (var go in roots)
        {
            if (!seen.Add(go) || go.destroyed || !go.activeInHierarchy) continue;
            ActivateTree(go);
        }
    }

    // ---------------------------------------------------------------- hierarchy

    internal void Reparent(Transform t, Transform? newParent)
    {
        // Changes only the links, scene and template flag; the calls to components follow in
        // AfterParentChanged. An object is listed either in its parent's childList or in its
        // scene's roots, so it leaves one before it joins the other.
        var go = t.owner;
        var old = t.parentTransform;
        if (old is not null) old.childList.Remove(t);
        else go.sceneRef?.roots.Remove(go);
        t.parentTransform = newParent;
        if (newParent is null)
        {
            (go.sceneRef ?? activeScene).roots.Add(go);
        }
        else
        {
            newParent.childList.Add(t);
            var scene = newParent.owner.sceneRef;
            var proto = newParent.owner.isPrototype;
            // A moved subtree takes on its new parent's scene and template state. Moving to the
            // top level skips this, so the object stays in the scene it was in.
            if (!ReferenceEquals(go.sceneRef, scene) || go.isPrototype != proto)
                foreach (var o in go.transformComponent.PreOrder(true)) { o.sceneRef = scene; o.isPrototype = proto; }
        }
    }

    /// <summary>
    /// Takes wasActive as it stood before the move, since activeInHierarchy already reflects the
    /// new parent. Waking or disabling comes first, so the parent callbacks find components in
    /// their new state.
    /// </summary>
    internal void AfterParentChanged(Transform t, Transform? oldParent, bool wasActive)
    {
        var go = t.owner;
        var now = go.activeInHierarchy;
        if (wasActive && !now) DeactivateTree(go);
        else if (!wasActive && now) ActivateTree(go);
        // Covers the whole subtree, inactive objects included, but only components that have had
        // Awake.
        foreach (var o in go.transformComponent.PreOrder(true).ToList())
            foreach (var c in o.components.ToArray())
                if (c.awoken && !c.destroyed && c.hooks.ParentChanged) ComponentCalls.OnTransformParentChanged(c);
        if (oldParent is not null) NotifyChildrenChanged(oldParent);
        if (t.parentTransform is not null) NotifyChildrenChanged(t.parentTransform);
    }

    internal void NotifyChildrenChanged(Transform parent)
    {
        foreach (var c in parent.owner.components.ToArray())
            if (c.awoken && !c.destroyed && c.hooks.ChildrenChanged) ComponentCalls.OnTransformChildrenChanged(c);
    }

    internal void MarkPersistent(GameObject root)
    {
        if (root.isPrototype) { Log.Error("A template cannot be kept across scene loads"); return; }
        // Made on first use and kept out of loadedScenes, which is why a single load, unloading
        // the scenes in that list, passes it by.
        ddolScene ??= new Scene("DontDestroyOnLoad", -1) { isLoaded = true };
        if (ReferenceEquals(root.sceneRef, ddolScene)) return;
        root.sceneRef?.roots.Remove(root);
        ddolScene.roots.Add(root);
        foreach (var o in root.transformComponent.PreOrder(true)) o.sceneRef = ddolScene;
    }

    // ---------------------------------------------------------------- destroying

    internal void ScheduleDestroy(EngineObject obj, float delay)
    {
        // Zero and negative delays go straight to the queue. With the clock at 10, a delay of 2 is
        // due at 12 and is queued in the first frame whose time has reached that.
        if (delay > 0f)
        {
            timedDestroys.Add((obj, TimeData.time + delay));
            return;
        }
        if (obj is GameObject go)
        {
            // Keeps an object from being queued twice. Components and assets have no such mark; a
            // repeat of those ends at the destroyed test in DestroyNow.
            if (go.pendingDestroy) return;
            go.pendingDestroy = true;
        }
        destroyQueue.Add(obj);
    }

    private void RunTimedDestroys()
    {
        if (timedDestroys.Count == 0) return;
        var now = TimeData.time;
        // Runs backwards so that RemoveAt does not shift entries still to be looked at.
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (timedDestroys[i].due > now) continue;
            var o = timedDestroys[i].obj;
            timedDestroys.RemoveAt(i);
            // Only moves the object to the queue, so it still gets this frame's LateUpdate and
            // goes at the end of the frame.
            if (!o.destroyed) ScheduleDestroy(o, 0f);
        }
    }

    private void ProcessDestroyQueue()
    {
        // An OnDestroy may queue more objects, which the next pass takes. The limit of 16 leaves
        // an endless chain to the following frame.
        for (var pass = 0; pass < 16 && destroyQueue.Count > 0; pass++)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
    }

    internal void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyObject(go); break;
            // Has to stand above the Component case, since a transform is a component too. It only
            // logs, so the transform and its object live on.
            case Transform t:
                Log.Error($"Destroying the transform component is not permitted. Destroy the GameObject '{t.owner.name}' instead.");
                break;
            case Component c: DestroyComponent(c); break;
            default:
                // Assets and other plain engine objects have no lifecycle calls; they are flagged
                // and then free their data in the override.
                obj.destroyed = true;
                obj.OnDestroyedByEngine();
                break;
        }
    }

    private void DestroyObject(GameObject root)
    {
        // Goes in three passes over one fixed list: OnDisable for the whole tree, then OnDestroy,
        // then the flags. Callbacks can thus still use the other objects of the tree, which do not
        // yet compare equal to null.
        var nodes = root.transformComponent.PreOrder(true).ToList();
        foreach (var go in nodes)
            foreach (var c in go.components.ToArray())
                if (c.enabledState) { c.enabledState = false; ComponentCalls.OnDisable(c); }
        // A component whose object was never active has had no Awake and gets no OnDestroy.
        foreach (var go in nodes)
            foreach (var c in go.components.ToArray())
                if (c.awoken && !c.destroyed) ComponentCalls.OnDestroy(c);
        foreach (var go in nodes)
        {
            foreach (var c in go.components) MarkComponentDestroyed(c);
            go.destroyed = true;
            Coroutines.StopAllOn(go);
        }
        var parent = root.transformComponent.parentTransform;
        if (parent is not null)
        {
            // Unlinked last, so callbacks still see the parent, and before the notice, so the
            // parent no longer counts this child.
            parent.childList.Remove(root.transformComponent);
            NotifyChildrenChanged(parent);
        }
        else root.sceneRef?.roots.Remove(root);
    }

    private void DestroyComponent(Component c)
    {
        if (c.enabledState) { c.enabledState = false; ComponentCalls.OnDisable(c); }
        if (c.awoken) ComponentCalls.OnDestroy(c);
        // Flagged before it leaves the owner's list and after OnDestroy, which therefore runs
        // while the component still counts as alive.
        MarkComponentDestroyed(c);
        c.owner.components.Remove(c);
    }

    private void MarkComponentDestroyed(Component c)
    {
        // A second pass over the same component must not report it to the hook lists twice.
        if (c.destroyed) return;
        c.destroyed = true;
        // Mirrors ActivateComponent, which adds to the lists only with Awake; keep both sets of
        // hook tests the same when adding a list.
        if (c.awoken)
        {
            var h = c.hooks;
            if (h.Update) updates.NoteRemoved();
            if (h.FixedUpdate) fixedUpdates.NoteRemoved();
            if (h.LateUpdate) lateUpdates.NoteRemoved();
            if (h.OnGUI) guis.NoteRemoved();
        }
        if (c is Behaviour b)
        {
            Coroutines.StopAll(b);
            Invokes.Cancel(b, null);
        }
        c.OnDestroyedByEngine();
    }

    // ---------------------------------------------------------------- finding

    private IEnumerable<Scene> ScenesForFind()
    {
        foreach (var s in loadedScenes) yield return s;
        if (ddolScene is not null) yield return ddolScene;
    }

    /// <summary>Objects of the loaded scenes in load order, then the kept objects, each in hierarchy pre-order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        // Copies the scenes and roots but walks each tree lazily, so a caller that runs callbacks
        // on the results should make its own array first, as Shutdown does.
        foreach (var s in ScenesForFind().ToArray())
            foreach (var root in s.roots.ToArray())
            {
                if (root.destroyed) continue;
                foreach (var go in root.transformComponent.PreOrder(includeInactive)) yield return go;
            }
    }

    internal IEnumerable<Component> AllComponents(bool includeInactive)
    {
        foreach (var go in AllObjects(includeInactive))
            foreach (var c in go.components.ToArray())
                if (!c.destroyed) yield return c;
    }

    internal IEnumerable<Component> FindComponents(Type type, bool includeInactive, bool firstOnly)
    {
        foreach (var c in AllComponents(includeInactive))
        {
            if (!type.IsInstanceOfType(c)) continue;
            yield return c;
            // Ends the lazy walk at the first match, so the rest of the world is not searched.
            if (firstOnly) yield break;
        }
    }

    internal GameObject? FindByName(string name)
    {
        // A plain name matches at any depth, a path only from a root: "/A/B/C" becomes "A" and
        // "B/C", and "/A" finds a root named A but no child of that name.
        if (!name.Contains('/')) return AllObjects(false).FirstOrDefault(g => g.name == name);
        var parts = name.TrimStart('/').Split('/', 2);
        foreach (var s in ScenesForFind())
            foreach (var root in s.roots)
            {
                // A root that matches but lacks the rest of the path does not end the search, as
                // another root may bear the same name.
                if (root.destroyed || root.name != parts[0] || !root.activeInHierarchy) continue;
                if (parts.Length == 1) return root;
                var t = root.transformComponent.Find(parts[1]);
                if (t is not null && t.owner.activeInHierarchy) return t.owner;
            }
        return null;
    }

    // ---------------------------------------------------------------- scenes

    internal SceneEntry? FindEntry(string name)
    {
        // Exact names win, first in the build list and then among the extra scenes. Only then is
        // case ignored, and only for the build list.
        foreach (var e in buildScenes) if (e.Name == name) return e;
        if (extraScenes.TryGetValue(name, out var x)) return x;
        foreach (var e in buildScenes) if (string.Equals(e.Name, name, StringComparison.OrdinalIgnoreCase)) return e;
        return null;
    }

    private static void LogMissingScene(string label)
        => Log.Error($"Scene '{label}' couldn't be loaded because it has not been added to the build list.");

    internal void QueueLoad(SceneEntry? entry, string label, LoadSceneMode mode)
    {
        if (entry is null) { LogMissingScene(label); return; }
        // Nothing loads yet: ProcessSceneChanges takes the entry at the end of the frame, so the
        // calling code finishes in its own scene.
        pendingLoads.Add((entry, mode));
    }

    internal AsyncOperation? QueueAsyncLoad(SceneEntry? entry, string label, LoadSceneMode mode)
    {
        if (entry is null) { LogMissingScene(label); return null; }
        var op = new SceneLoadOperation { Entry = entry, Mode = mode };
        asyncLoads.Add(op);
        return op;
    }

    internal AsyncOperation? QueueUnload(Scene scene)
    {
        if (!scene.isLoaded) return null;
        var op = new AsyncOperation();
        pendingUnloads.Add((scene, op));
        return op;
    }

    private void ProcessSceneChanges()
    {
        // The count is read each round, so a load queued by a scene while it wakes is carried out
        // in the same frame.
        while (pendingLoads.Count > 0)
        {
            var (e, m) = pendingLoads[0];
            pendingLoads.RemoveAt(0);
            DoLoad(e, m);
        }
        if (pendingUnloads.Count > 0)
        {
            var list = pendingUnloads.ToArray();
            pendingUnloads.Clear();
            foreach (var (s, op) in list)
            {
                // The scene may be gone already, through a single load just above or a second
                // request, yet its operation must finish so that waiting code goes on.
                if (s.isLoaded) UnloadScene(s);
                op.Finish();
            }
        }
        foreach (var op in asyncLoads) op.Advance(simulatedLoadFrames);
        // At most one of these loads goes live in a frame, and in the order asked: a later one
        // that is ready waits behind the first.
        if (asyncLoads.Count > 0 && asyncLoads[0].ReadyToActivate(simulatedLoadFrames))
        {
            var op = asyncLoads[0];
            asyncLoads.RemoveAt(0);
            DoLoad(op.Entry, op.Mode);
            op.Complete();
        }
    }

    /// <summary>Loads a scene now; for hosts and tools that start in a given scene. The game goes through the scene manager.</summary>
    public void LoadSceneNow(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // The scene's Awake calls and engine statics look up the current runtime, and no RunFrame
        // may have set it yet.
        BecomeCurrent();
        var e = FindEntry(name);
        if (e is null) { LogMissingScene(name); return; }
        DoLoad(e, mode);
    }

    private void DoLoad(SceneEntry entry, LoadSceneMode mode)
    {
        // Passing replacing keeps UnloadScene from making an empty scene when the last one goes,
        // since the new scene follows directly.
        if (mode == LoadSceneMode.Single)
            foreach (var s in loadedScenes.ToArray()) UnloadScene(s, replacing: true);
        var scene = new Scene(entry.Name, entry.BuildIndex) { isLoaded = true };
        loadedScenes.Add(scene);
        var old = activeScene;
        // An additive load leaves the active scene as it is, unless that scene is no longer
        // loaded.
        if (mode == LoadSceneMode.Single || !old.isLoaded)
        {
            activeScene = scene;
            levelLoadTime = TimeData.time;
        }
        // Put back afterwards and not simply cleared, as a build may itself load another scene.
        var previousBuilding = buildingScene;
        buildingScene = scene;
        wakeSuspendDepth++;
        // A build that throws is logged, and the scene stays loaded with what it had made so far.
        try { entry.Build(scene); }
        catch (Exception e) { Log.Exception(e); }
        finally
        {
            buildingScene = previousBuilding;
            wakeSuspendDepth--;
        }
        // Inside an outer held build the new objects remain in suspendedWake and wake when that
        // build ends. Otherwise they have had Awake and OnEnable before the scene events below are
        // raised.
        if (wakeSuspendDepth == 0) WakeHeld(scene);
        if (!ReferenceEquals(old, activeScene)) SceneManager.RaiseActiveChanged(old, activeScene);
        SceneManager.RaiseLoaded(scene, mode);
    }

    private void UnloadScene(Scene scene, bool replacing = false)
    {
        loadedScenes.Remove(scene);
        // Copied because DestroyNow takes each root out of scene.roots. OnDisable and OnDestroy
        // run here while isLoaded is still true.
        foreach (var root in scene.roots.ToArray()) DestroyNow(root);
        scene.roots.Clear();
        scene.isLoaded = false;
        ForSystems(s => s.SceneUnloaded(scene));
        SceneManager.RaiseUnloaded(scene);
        if (ReferenceEquals(activeScene, scene))
        {
            // activeScene must not stay on an unloaded scene: the first scene still loaded takes
            // over, or a new empty one if none is left. During a replacing load with none left it
            // is kept until DoLoad sets the new one.
            if (loadedScenes.Count == 0 && !replacing)
            {
                activeScene = new Scene("Untitled", -1) { isLoaded = true };
                loadedScenes.Add(activeScene);
            }
            else if (loadedScenes.Count > 0) activeScene = loadedScenes[0];
        }
    }
}
