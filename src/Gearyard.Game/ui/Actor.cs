/*
 * Plays one tween animation on its own object, chosen by Type and set up by ActorData.
 * PerformActing and PerformReverseActing check IsActive and hand over to one method per kind,
 * which builds a MotionTween with the shared delay and easing. Completion callbacks then fire
 * OnStop, clear IsActing or start the next pass. Disabling the object cancels its tweens, and with
 * auto-play on, enabling it again starts the animation from the beginning.
 */
namespace Oskun.Actor;

/// <summary>
/// Animates its own object by one settings record: scale, rotation, a position in fractions of the screen, or
/// the image colour and group alpha; once, ping-pong or starting over, forward or in reverse. Forward plays
/// fire <see cref="OnStart"/> first; the ends of the passes fire <see cref="OnStop"/> as each kind says.
/// </summary>
public class Actor : Behaviour
{
    public ActingType Type;
    public ActorData ActorData = new();
    public ActorEvent OnStart = new();
    public ActorEvent OnStop = new();
    /// <summary>True until the first play, so the first enabling does not play on top of the scene start's.</summary>
    public bool _onFirstRun = true;
    /// <summary>Where the last forward position animation started, in pixels.</summary>
    public Vector3 _pos;

    /// <summary>Loops of the ping-pong forms: for ever when looping, else the set count.</summary>
    private int LoopCount => ActorData.IsLoop ? -1 : ActorData.TweenCount;

    protected override void Start()
    {
        // Plays the first time; OnEnable takes over once a forward play has cleared _onFirstRun.
        if (ActorData.IsAutoPlay) PerformActing();
    }

    protected override void OnEnable()
    {
        if (ActorData.IsAutoPlay && !_onFirstRun) PerformActing();
    }

    protected override void OnDisable() => MotionTween.Cancel(gameObject);

    public void PerformActing()
    {
        if (!ActorData.IsActive) return;
        // Listeners run before the object is put at its start value, and also when the chosen kind
        // then finds no form to play.
        OnStart.Invoke();
        switch (Type)
        {
            case ActingType.Scale: ScaleForward(); break;
            case ActingType.Rotation: RotationForward(); break;
            case ActingType.Position: PositionForward(); break;
            case ActingType.Color: ColorForward(); break;
        }
        // Reached only by a forward play that passed the IsActive check; reverse plays leave the
        // flag alone.
        _onFirstRun = false;
    }

    public void PerformReverseActing()
    {
        if (!ActorData.IsActive) return;
        switch (Type)
        {
            case ActingType.Scale: ScaleReverse(); break;
            case ActingType.Rotation: RotationReverse(); break;
            case ActingType.Position: PositionReverse(); break;
            case ActingType.Color: ColorReverse(); break;
        }
    }

    /// <summary>Puts the object at the world position <paramref name="From"/> and moves it once to <paramref name="To"/>.</summary>
    public void DoPositionTween(Vector3 From, Vector3 To, float Time, float Delay, Ease Type)
    {
        // Works from its arguments alone: IsActive is not checked and OnStart does not fire, but
        // OnStop does at the end.
        transform.position = From;
        Timed(MotionTween.Move(gameObject, To, Time), Delay, Type).SetOnce().SetOnComplete(Stop);
    }

    // ---------------------------------------------------------------- scale

    private void ScaleForward() => ScaleTo(Xyz(ActorData.From), Xyz(ActorData.To), fireStopWhenLooping: true);

    /// <summary>
    /// Playing once backward still fires OnStop; only the ping-pong form keeps silent.
    /// </summary>
    private void ScaleReverse() => ScaleTo(Xyz(ActorData.To), Xyz(ActorData.From), fireStopWhenLooping: false);

    private void ScaleTo(Vector3 from, Vector3 to, bool fireStopWhenLooping)
    {
        var motion = Timed(MotionTween.Scale(gameObject, to, ActorData.Time));
        // IsOnce wins over IsLoop here and for positions, while rotation and colour test IsLoop
        // first.
        if (ActorData.IsOnce)
        {
            motion.SetOnce().SetOnStart(() => transform.localScale = from).SetOnComplete(Stop);
            return;
        }
        motion.SetPingPong(LoopCount)
            .SetOnStart(() =>
            {
                transform.localScale = from;
                ActorData.IsActing = true;
            })
            .SetOnComplete(() =>
            {
                // OnStop fires before the flag is cleared, so its listeners still see IsActing as
                // true.
                if (fireStopWhenLooping) OnStop.Invoke();
                ActorData.IsActing = false;
            });
    }

    // ---------------------------------------------------------------- rotation

    private void RotationForward()
    {
        // With neither IsLoop nor IsOnce set, no branch applies and nothing turns.
        var d = ActorData;
        var from = Xyz(d.From);
        // From has two uses in this form: its angles in degrees are the starting pose, and its Z
        // is also the number of turns. A Z of 0.5 starts at half a degree and turns by -180
        // degrees each pass.
        if (d.IsLoop && d.LoopType == LoopType.StartOver)
        {
            // From.z turns per pass, clockwise on the screen.
            Timed(MotionTween.RotateAround(gameObject, Vector3.UnitZ, d.From.Z * -360f, d.Time))
                .SetClamp(-1).SetOnStart(() => StartActing(from)).SetOnComplete(StopActing);
        }
        else if (d.IsLoop)
        {
            Timed(MotionTween.Rotate(gameObject, Xyz(d.To), d.Time))
                .SetPingPong(-1).SetOnStart(() => StartActing(from)).SetOnComplete(StopActing);
        }
        else if (d.IsOnce)
        {
            Timed(MotionTween.Rotate(gameObject, Xyz(d.To), d.Time))
                .SetClamp(d.TweenCount).SetOnStart(() => transform.localEulerAngles = from).SetOnComplete(Stop);
        }
    }

    private void RotationReverse()
    {
        var d = ActorData;
        // Only the play-once form has a reverse; a looping rotation ignores the call.
        if (!d.IsOnce || d.IsLoop) return;
        var to = Xyz(d.To);
        Timed(MotionTween.Rotate(gameObject, Xyz(d.From), d.Time))
            .SetClamp(d.TweenCount).SetOnStart(() => transform.localEulerAngles = to).SetOnComplete(Stop);
    }

    private void StartActing(Vector3 euler)
    {
        transform.localEulerAngles = euler;
        ActorData.IsActing = true;
    }

    // ---------------------------------------------------------------- position

    private void PositionForward()
    {
        var d = ActorData;
        var start = ScreenPoint(d.From);
        // The object jumps to its start at once, before any delay has run.
        transform.position = start;
        _pos = start;
        var motion = Timed(MotionTween.Move(gameObject, ScreenPoint(d.To), d.Time));
        // The last form starts over by calling PerformActing on completion, so OnStart fires again
        // on every pass, OnStop does not fire, and clearing IsActive ends the chain after the
        // current pass.
        if (d.IsOnce) motion.SetOnce().SetOnComplete(Stop);
        else if (d.LoopType == LoopType.PingPong)
            motion.SetPingPong(LoopCount).SetOnStart(() => ActorData.IsActing = true).SetOnComplete(StopActing);
        else motion.SetOnce().SetOnComplete(PerformActing);
    }

    private void PositionReverse()
    {
        var d = ActorData;
        if (d.IsOnce)
        {
            // Moves from wherever the object now is back to _pos, which PositionForward records,
            // so a forward play has to come first. OnStop does not fire.
            Timed(MotionTween.Move(gameObject, _pos, d.Time)).SetOnce();
            return;
        }
        Timed(MotionTween.Move(gameObject, ScreenPoint(d.To), d.Time))
            .SetPingPong(LoopCount)
            .SetOnStart(() => ActorData.IsActing = true)
            .SetOnComplete(() => ActorData.IsActing = false);
    }

    /// <summary>
    /// X and Y are fractions of the screen and Z is kept as it is: (0.5, 0.5) on a 1920 by 1080
    /// screen gives (960, 540).
    /// </summary>
    private static Vector3 ScreenPoint(Vector4 v) => new(v.X * Screen.width, v.Y * Screen.height, v.Z);

    // ---------------------------------------------------------------- colour and group alpha

    private void ColorForward()
    {
        var d = ActorData;
        if (!d.IsLoop && !d.IsOnce) return;
        var image = GetComponent<Image>();
        // Image and group run as separate tweens. When both play once, each completion calls
        // StopActing, so OnStop fires for each of them.
        if (image != null && ColourDiffers())
        {
            image.color = ToColor(d.From);
            Looped(Timed(MotionTween.Color(gameObject, ToColor(d.To), d.Time))).SetOnComplete(StopActing);
        }
        // A colour actor may stand on an object without a group: the alpha steps are left out there.
        var group = GetComponent<CanvasGroup>();
        if (group == null) return;
        group.alpha = d.From.W;
        if (d.To.W != d.From.W) Looped(Timed(MotionTween.Alpha(gameObject, d.To.W, d.Time))).SetOnComplete(StopActing);
    }

    /// <summary>
    /// Loops ignore TweenCount and run as ping-pong whatever LoopType says.
    /// </summary>
    private MotionHandle Looped(MotionHandle motion) => ActorData.IsLoop ? motion.SetPingPong(-1) : motion.SetOnce();

    private void ColorReverse()
    {
        var d = ActorData;
        if (!d.IsOnce || d.IsLoop) return;
        var image = GetComponent<Image>();
        if (image != null && ColourDiffers())
        {
            image.color = ToColor(d.To);
            Timed(MotionTween.Color(gameObject, ToColor(d.From), d.Time)).SetOnce().SetOnComplete(() => ActorData.IsActing = false);
        }
        // The alpha is not set to To.W first, so the fade starts from the group's current value.
        // Neither reverse tween fires OnStop.
        if (GetComponent<CanvasGroup>() == null || d.To.W == d.From.W) return;
        Timed(MotionTween.Alpha(gameObject, d.From.W, d.Time)).SetOnce().SetOnComplete(() => ActorData.IsActing = false);
    }

    /// <summary>
    /// W is left out on purpose of the test: a change in alpha alone does not touch the image and
    /// is left to the group.
    /// </summary>
    private bool ColourDiffers() => ActorData.From.X != ActorData.To.X || ActorData.From.Y != ActorData.To.Y || ActorData.From.Z != ActorData.To.Z;

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    // ---------------------------------------------------------------- shared

    private MotionHandle Timed(MotionHandle motion) => Timed(motion, ActorData.DelayTime, ActorData.TweenType);

    private static MotionHandle Timed(MotionHandle motion, float delay, Ease ease) => motion.SetDelay(delay).SetEase(ease);

    /// <summary>
    /// For forms that never raise IsActing; those that do end through StopActing or clear the flag
    /// themselves.
    /// </summary>
    private void Stop() => OnStop.Invoke();

    private void StopActing()
    {
        OnStop.Invoke();
        ActorData.IsActing = false;
    }

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
}
