namespace Gearyard.Game;

/// <summary>
/// The small steps that every driven machine's lamps, wipers, indicator buttons and radio read-out share, so the
/// car and the crane truck (which share no controller) switch them the same way.
/// </summary>
internal static class MachineSwitches
{
    public const float WiperSweep = 84f;
    public const float WiperHalfCycle = 0.5f;

    /// <summary>Shows or hides a lamp, touching it only when it changes.</summary>
    public static void Switch(GameObject? lamp, bool on)
    {
        if (lamp != null && lamp.activeSelf != on) lamp.SetActive(on);
    }

    /// <summary>Puts a two-state button in its selected or its normal look.</summary>
    public static void Select(TwoStateButton? button, bool on)
    {
        if (button == null) return;
        if (on) button.ChangeToSelect();
        else button.ChangeToNormal();
    }

    /// <summary>The left, right and hazard buttons of a dashboard.</summary>
    public static IEnumerable<TwoStateButton?> IndicatorButtons(TruckUi? ui)
    {
        if (ui == null) yield break;
        yield return ui.leftFlashButton;
        yield return ui.rightFlashButton;
        yield return ui.twoFlashButton;
    }

    /// <summary>The button of an indicator kind: 1 left, 2 right, 3 hazard; none for 0.</summary>
    public static TwoStateButton? IndicatorButton(TruckUi? ui, int type) => ui == null ? null : type switch
    {
        1 => ui.leftFlashButton,
        2 => ui.rightFlashButton,
        3 => ui.twoFlashButton,
        _ => null,
    };

    /// <summary>Wipers on sweep back and forth without end; off, they stop and return to rest.</summary>
    public static void Wipers(Transform? right, Transform? left, bool on)
    {
        foreach (var (arm, sweep) in new[] { (right, -WiperSweep), (left, WiperSweep) })
        {
            if (arm == null) continue;
            Tweening.Kill(arm);
            if (on) arm.TweenLocalRotate(new Vector3(0f, 0f, sweep), WiperHalfCycle).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
            else arm.TweenLocalRotate(Vector3.Zero, WiperHalfCycle);
        }
    }

    /// <summary>The radio button and song title of a dashboard; an empty song means the radio went off.</summary>
    public static void ShowSong(TruckUi? ui, string song)
    {
        if (ui == null) return;
        var on = song.Length > 0;
        Select(ui.audioButton, on);
        if (ui.audioMusicText == null) return;
        ui.audioMusicText.gameObject.SetActive(on);
        if (on) ui.audioMusicText.text = song.ToUpperInvariant();
    }
}
