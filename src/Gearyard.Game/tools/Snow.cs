/*
 * Keeps at most one of three snow effects active. Start switches them all off, and after that each
 * button press goes through Only, which sets the state of all three.
 */
namespace Gearyard.Game;

/// <summary>Switches between three snow effects with four on-screen buttons; "Close" stops all of them.</summary>
public class Snow : Behaviour
{
    public GameObject? Blizzard;
    public GameObject? FastSnow;
    public GameObject? FluffySnow;

    protected override void Start() => Only(null);

    protected override void OnGUI()
    {
        var names = new[] { nameof(Blizzard), nameof(FastSnow), nameof(FluffySnow), "Close" };
        var effects = new[] { Blizzard, FastSnow, FluffySnow, null };
        // Names and effects pair up by index; the buttons' tops lie at 10, 60, 110 and 160.
        for (var i = 0; i < names.Length; i++)
            if (Overlay.Button(new Rect(10, 10 + i * 50, 140, 40), names[i])) Only(effects[i]);
    }

    private void Only(GameObject? shown)
    {
        // With null shown, no assigned effect equals it, so all are deactivated.
        foreach (var effect in new[] { Blizzard, FastSnow, FluffySnow })
            if (effect != null) effect.SetActive(effect == shown);
    }
}
