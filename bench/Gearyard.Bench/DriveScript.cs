/*
 * Drives a car through a fixed sequence of key presses and gathers its performance figures. Run
 * needs a headless runtime, whose input it controls, and counts the frames it runs as its clock,
 * at 60 to the second. Its local helpers advance that count, so all stages share one timeline of
 * about 3600 frames. The results go into a DriveFigures, which prints them.
 */
using Gearyard.Engine.Hosting;

namespace Gearyard.Bench;

/// <summary>A minute of driving by the keys: launch, brake, turn both ways, reverse, handbrake; and what it measured.</summary>
internal static class DriveScript
{
    public static DriveFigures Run(EngineRuntime rt, WheeledPhysics car)
    {
        var keys = rt.Headless!.Input;
        var f = new DriveFigures();
        var frame = 0;
        void Frames(int n) { for (var i = 0; i < n; i++, frame++) rt.RunFrame(); }
        // Tests the condition before each frame, so one that already holds costs no frame; after
        // max frames it gets a last test.
        bool Until(Func<bool> c, int max) { for (var i = 0; i < max; i++, frame++) { if (c()) return true; rt.RunFrame(); } return c(); }
        float Now() => frame / 60f;

        Frames(30); // settle
        keys.Hold(KeyCode.UpArrow);
        var t0 = Now();
        if (Until(() => car.speed >= 50f, 900)) f.ZeroTo50 = Now() - t0;
        // Still counted from t0, so this includes the time to 50. A target missed within its limit
        // leaves NaN.
        if (Until(() => car.speed >= 100f, 1200)) f.ZeroTo100 = Now() - t0;
        keys.Release(KeyCode.UpArrow);
        keys.Hold(KeyCode.DownArrow);
        var from = car.transform.position;
        var speedAtBrake = car.speed;
        // Compares forward velocity in m/s, not car.speed, and stops just before standstill
        // because the same key goes on to reverse the car.
        Until(() => Vector3.Dot(car.rigid!.velocity, car.transform.forward) < 0.5f, 600);
        f.BrakeFrom = speedAtBrake;
        f.BrakeDistance = Vector3.Distance(from, car.transform.position);
        Frames(150); // on into reverse
        // Negative when moving backwards: -5 m/s gives -18 km/h.
        f.ReverseSpeed = Vector3.Dot(car.rigid!.velocity, car.transform.forward) * 3.6f;
        keys.Release(KeyCode.DownArrow);

        keys.Hold(KeyCode.UpArrow);
        Until(() => car.speed >= 30f, 600);
        keys.Hold(KeyCode.LeftArrow);
        Frames(120);
        var v = car.rigid.velocity.Length();
        f.TurnRadiusAt = car.speed;
        // Radius is speed over yaw rate: 10 m/s at 0.5 rad/s gives 20 m. The floor avoids dividing
        // by zero when the car isn't turning.
        f.TurnRadius = v / MathF.Max(1e-3f, MathF.Abs(car.rigid.angularVelocity.Y));
        keys.Release(KeyCode.LeftArrow);
        keys.Hold(KeyCode.RightArrow);
        Frames(180);
        keys.Release(KeyCode.RightArrow);
        Frames(120);
        keys.Hold(KeyCode.Space);
        keys.Hold(KeyCode.LeftArrow);
        Frames(90); // handbrake turn
        keys.ReleaseAll();
        f.TopSpeedSeen = 0f;
        keys.Hold(KeyCode.UpArrow);
        // The stages above can take up to 3990 frames; if they pass 3600, this loop is skipped and
        // TopSpeedSeen stays 0.
        while (frame < 3600)
        {
            // Weave for the rest of the minute, more to the left, so the car circles within the yard.
            var k = frame / 90 % 3 != 0 ? KeyCode.LeftArrow : KeyCode.RightArrow;
            keys.Release(KeyCode.LeftArrow);
            keys.Release(KeyCode.RightArrow);
            if (frame / 45 % 3 == 0) keys.Hold(k);
            Frames(1);
            f.TopSpeedSeen = MathF.Max(f.TopSpeedSeen, car.speed);
        }
        keys.ReleaseAll();
        f.Finite = float.IsFinite(car.transform.position.X) && float.IsFinite(car.speed);
        return f;
    }
}

internal sealed class DriveFigures
{
    /// <summary>
    /// NaN marks a launch speed that was not reached, which a zero would pass off as a time.
    /// </summary>
    public float ZeroTo50 = float.NaN, ZeroTo100 = float.NaN, BrakeFrom, BrakeDistance, ReverseSpeed, TurnRadius, TurnRadiusAt, TopSpeedSeen;
    public bool Finite;

    public void Print()
    {
        Console.WriteLine(FormattableString.Invariant($"  0-50 km/h {ZeroTo50:F1} s, 0-100 km/h {ZeroTo100:F1} s"));
        Console.WriteLine(FormattableString.Invariant($"  braking from {BrakeFrom:F0} km/h: {BrakeDistance:F1} m; reversing at {ReverseSpeed:F0} km/h"));
        Console.WriteLine(FormattableString.Invariant($"  turning circle radius {TurnRadius:F1} m at {TurnRadiusAt:F0} km/h; weaving up to {TopSpeedSeen:F0} km/h; sane numbers: {Finite}"));
    }
}
