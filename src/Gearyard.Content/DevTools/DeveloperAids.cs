using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// Gives the run its developer keys once its first scene loads: F12 writes a picture of the screen into the data
/// folder (named by scene and time), F3 shows or hides the frame rate in the top left corner.
/// </summary>
public static class DeveloperAids
{
    public static void Register() => SceneManager.sceneLoaded += OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (Screenshot.instance != null || EngineObject.FindObjectOfType<Screenshot>() != null) return;
        var root = new GameObject(nameof(Screenshot));
        var canvas = Ui.Canvas("FrameRate", 900, root.transform);
        var text = Ui.Text(canvas.transform, "", UiTextStyle.Small, TextAnchor.MiddleLeft);
        text.rectTransform.Place(UiAnchor.TopLeft, 8, 4, 160, 24);
        text.color = UiPalette.Primary;
        canvas.gameObject.AddComponent<ShowTestInfo>().info = text;
        canvas.gameObject.SetActive(false);

        var screenshot = root.AddComponent<Screenshot>();
        // The counter stays out of the pictures.
        screenshot.hideItems.Add(canvas.gameObject);
        var keys = root.AddComponent<DeveloperKeys>();
        keys.screenshot = screenshot;
        keys.frameRate = canvas.gameObject;
    }
}
