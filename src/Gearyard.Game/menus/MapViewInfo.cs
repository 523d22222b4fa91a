namespace Gearyard.Game;

/// <summary>The big view of the chosen map: its picture, its name and its lock.</summary>
public class MapViewInfo : Behaviour
{
    /// <summary>The map's name text (it hides the component's own name).</summary>
    public new Text? name;
    public Image? view;
    public Image? lockImage;

    public void Show(Sprite? image, string map, bool lockmap)
    {
        Log.Info("ggg");
        if (name != null) name.text = map;
        if (view != null)
        {
            view.sprite = image;
            view.color = lockmap ? new Color(0.5f, 0.5f, 0.5f, 1f) : Color.White;
        }
        if (lockImage != null) lockImage.enabled = lockmap;
    }
}
