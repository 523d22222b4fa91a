using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>A test screen for the banner slot: size, position and the house-banner option chosen from dropdowns.</summary>
public class SDKBannarTest : Behaviour
{
    public SDKBannerAdComponent? cashBannerLoader;
    public DropDownItem?[] bannerSizeTypeItemList = Array.Empty<DropDownItem?>();
    public DropDownItem?[] positionTypeItemList = Array.Empty<DropDownItem?>();
    public DropDownItem?[] bannerVorbinOptionTypeItemList = Array.Empty<DropDownItem?>();

    protected override void Start() => InitFoldItems();

    public void InitFoldItems()
    {
        if (cashBannerLoader == null) return;
        DropDownItem.Init(cashBannerLoader.ShowOption.Size, bannerSizeTypeItemList);
        DropDownItem.Init(cashBannerLoader.ShowOption.Position, positionTypeItemList);
        DropDownItem.Init(cashBannerLoader.vorbinBannerOption, bannerVorbinOptionTypeItemList);
        DropDownItem.AddListener(ChangeCashBannerSizeType, bannerSizeTypeItemList);
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        DropDownItem.AddListener(ChangeCashBannerVorbinOptionType, bannerVorbinOptionTypeItemList);
    }

    public void ChangeCashBannerSizeType(DropDownItem dropdown)
    {
        if (cashBannerLoader == null) return;
        var loader = cashBannerLoader;
        Pick(dropdown, loader.ShowOption.Size, bannerSizeTypeItemList, v => loader.ShowOption.Size = v);
        loader.LoadBannerAd();
    }

    public void ChangeLayoutPosition(DropDownItem dropdown)
    {
        if (cashBannerLoader == null) return;
        var loader = cashBannerLoader;
        Pick(dropdown, loader.ShowOption.Position, positionTypeItemList, v => loader.ShowOption.Position = v);
        loader.LoadBannerAd();
    }

    /// <summary>Takes the dropdown's value when it names a member, and shows it on every dropdown of the list.</summary>
    private static void Pick<T>(DropDownItem dropdown, T current, DropDownItem?[] items, Action<T> take) where T : struct, Enum
    {
        var value = current;
        if (!dropdown.TryGetEnumValue(ref value)) return;
        take(value);
        DropDownItem.Init(value, items);
    }

    /// <summary>
    /// Switches the house-banner option. While the server allows no network banners the loader forces the house
    /// banner: the dropdowns go back to that and a tip says so.
    /// </summary>
    public void ChangeCashBannerVorbinOptionType(DropDownItem dropdown)
    {
        if (cashBannerLoader == null) return;
        try
        {
            var loader = cashBannerLoader;
            loader.CloseBanner();
            Pick(dropdown, loader.vorbinBannerOption, bannerVorbinOptionTypeItemList, v => loader.vorbinBannerOption = v);
            loader.LoadBannerAd();
            if (SDKManager.Instance().CheckIfEnableCashAd_Banner()) return;
            DropDownItem.Init(cashBannerLoader.vorbinBannerOption, bannerVorbinOptionTypeItemList);
            MessageBox.ShowTip("变现横幅广告已关闭。只允许 使用 强制自宣横幅广告", "OK", MessageBox.CloseCurrent);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    public void CloseBannerAd()
    {
        if (cashBannerLoader != null) cashBannerLoader.CloseBanner();
    }

    public void ShowBannerAd()
    {
        if (cashBannerLoader != null) cashBannerLoader.LoadBannerAd();
    }
}
