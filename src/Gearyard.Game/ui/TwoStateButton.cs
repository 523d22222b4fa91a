namespace Gearyard.Game;

/// <summary>An icon button with a normal and a selected look: two sprites of its own image, or an overlay.</summary>
public class TwoStateButton : Behaviour
{
    public string buttonName = "";
    /// <summary>0: the normal look, 1: the selected look.</summary>
    public Sprite[] icons = Array.Empty<Sprite>();
    public bool changeSprite = true;
    public Image? choosedImage;
    public Image? notChoosedImage;
    public Button? button;

    public void ChangeToNormal()
    {
        if (changeSprite) ShowIcon(0, nativeSize: false);
        else if (choosedImage != null) choosedImage.enabled = false;
    }

    public void ChangeToSelect()
    {
        if (changeSprite) ShowIcon(1, nativeSize: true);
        else if (choosedImage != null) choosedImage.enabled = true;
    }

    public void ChangeTo(int id) => ShowIcon(id, nativeSize: true);

    /// <summary>True enables the button on its own object, false disables it.</summary>
    public void ChangeToDisable(bool disable)
    {
        var b = GetComponent<Button>();
        if (b != null) b.enabled = disable;
    }

    private void ShowIcon(int id, bool nativeSize)
    {
        var image = GetComponent<Image>();
        if (image == null) return;
        if (icons is null || id < 0 || id >= icons.Length)
        {
            Log.Error(gameObject.name + " has no icon " + id, this);
            return;
        }
        image.sprite = icons[id];
        if (nativeSize) image.SetNativeSize();
    }
}
