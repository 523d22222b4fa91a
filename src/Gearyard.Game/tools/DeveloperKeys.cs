namespace Gearyard.Game;

/// <summary>The desktop's developer keys, in every scene: one writes a picture of the screen, one shows or hides the frame rate.</summary>
public class DeveloperKeys : Behaviour
{
    public KeyCode pictureKey = KeyCode.F12;
    public KeyCode frameRateKey = KeyCode.F3;
    public Screenshot? screenshot;
    /// <summary>The frame-rate text's root, shown and hidden by the key.</summary>
    public GameObject? frameRate;

    protected override void Update()
    {
        if (Input.GetKeyDown(pictureKey) && screenshot != null) screenshot.TakePicture();
        if (Input.GetKeyDown(frameRateKey) && frameRate != null) frameRate.SetActive(!frameRate.activeSelf);
    }
}
