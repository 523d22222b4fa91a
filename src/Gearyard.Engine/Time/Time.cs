namespace Gearyard.Engine;

/// <summary>Game time. Scaled values stand still at time scale 0; unscaled and real time go on.</summary>
public static class Time
{
    private static TimeState S => EngineRuntime.Current.TimeData;

    /// <summary>The global time scale. Only the game's time service writes it.</summary>
    public static float timeScale
    {
        get => S.timeScale;
        set => S.timeScale = value < 0f ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame, or the fixed step inside FixedUpdate.</summary>
    public static float deltaTime => S.inFixedStep ? S.fixedDeltaTime : S.deltaTime;
    public static float unscaledDeltaTime => S.inFixedStep ? S.fixedDeltaTime : S.unscaledDeltaTime;
    public static float smoothDeltaTime => deltaTime;
    public static float fixedDeltaTime { get => S.fixedDeltaTime; set => S.fixedDeltaTime = Math.Max(0.0001f, value); }
    public static float fixedUnscaledDeltaTime => S.fixedDeltaTime;
    public static float maximumDeltaTime { get => S.maximumDeltaTime; set => S.maximumDeltaTime = value; }

    /// <summary>Scaled seconds since start (the fixed time inside FixedUpdate).</summary>
    public static float time => (float)(S.inFixedStep ? S.fixedTime : S.time);
    public static double timeAsDouble => S.inFixedStep ? S.fixedTime : S.time;
    public static float fixedTime => (float)S.fixedTime;
    public static float unscaledTime => (float)S.unscaledTime;
    public static double unscaledTimeAsDouble => S.unscaledTime;
    /// <summary>Real seconds since start-up; goes on whatever the time scale.</summary>
    public static float realtimeSinceStartup => (float)S.realtimeSinceStartup;
    public static double realtimeSinceStartupAsDouble => S.realtimeSinceStartup;
    public static float timeSinceLevelLoad => (float)(S.time - EngineRuntime.Current.levelLoadTime);
    public static int frameCount => S.frameCount;
    public static bool inFixedTimeStep => S.inFixedStep;
}
