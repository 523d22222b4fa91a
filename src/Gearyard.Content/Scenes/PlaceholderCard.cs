namespace Gearyard.Content;

/// <summary>Draws a scene's name full screen and, when told to, moves on to the next scene after a delay.</summary>
public sealed class PlaceholderCard : Behaviour
{
    public string title = "";
    public string nextScene = "";
    public float delay = 1.5f;

    protected override void Start()
    {
        if (nextScene.Length > 0) Invoke(nameof(MoveOn), delay);
    }

    private void MoveOn() => SceneManager.LoadScene(nextScene);

    protected override void OnGUI()
    {
        // The card is drawn over every canvas; it steps aside while the exit dialog is open.
        if (FindObjectOfType<Gearyard.Game.ExitGame>() != null) return;
        var screen = Overlay.Screen;
        Overlay.DrawRect(screen, new Color(0.09f, 0.11f, 0.15f));
        Overlay.DrawText(new Rect(0, screen.height * 0.4f, screen.width, 80), title, 64, new Color(0.95f, 0.8f, 0.25f));
        Overlay.DrawText(new Rect(0, screen.height * 0.4f + 90, screen.width, 30), SceneManager.GetActiveScene().name, 22, Color.White);
    }
}
