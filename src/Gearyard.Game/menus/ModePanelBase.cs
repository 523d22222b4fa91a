using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>Base of the mode panels and their buttons and icons: the "grey" look of a locked picture and the way to the shop.</summary>
public class ModePanelBase : Widget
{
    /// <summary>The tint of a locked picture: a dark grey, as the name says.</summary>
    public static readonly Color GrayTint = new(0.42f, 0.44f, 0.48f, 1f);

    public virtual void SetGray(Image? image, bool isGray)
    {
        if (image != null) image.color = isGray ? GrayTint : Color.White;
    }

    /// <summary>The shop over the panel, which stays visible and stops taking taps.</summary>
    public virtual void GoShop() => WithStack(s => s.Push(WidgetName.ShopPanle, true, true, false, false, true));

    /// <summary>Sprites found by resource path; a missing one is logged and leaves the picture as it is.</summary>
    protected static void SetSprite(Image? image, string path)
    {
        if (image == null) return;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite == null) Log.Warning("There is no picture \"" + path + "\".");
        else image.sprite = sprite;
    }

    /// <summary>The item keys of the level records whose keys contain <paramref name="part"/>, in data-file order.</summary>
    protected static List<string> LevelKeys(string part)
        => (Main.Sington().GetKeysBySchema(LevelDataRecord.Schema) ?? new List<string>()).Where(k => k.Contains(part, StringComparison.Ordinal)).ToList();

    /// <summary>The pager turns through as many pages as the maker filled.</summary>
    protected static void FitPages(PageSelect? pager, LevelListMaker? maker, int count)
    {
        if (pager != null && maker != null) pager.maxPage = maker.PageCount(count);
    }
}
