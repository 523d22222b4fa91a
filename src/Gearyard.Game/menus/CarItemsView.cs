using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// A paint or tyre of the shown car in its carousel. A tap applies an owned item or previews a locked one
/// and offers it for coins or a video through the scene's unlock pop-up, which answers by name.
/// </summary>
public class CarItemsView : SnapScrollerCellView
{
    public const string WheelIconFolder = "Icon/WheelIcon/";
    public const string NotEnoughCash = "Not enough cash!\nDo you wanna buy some?";

    [NonSerialized] public ItemRecord? _data;
    public Image? view;
    public GameObject? lockObj;
    public ItemType type = ItemType.paint;
    [NonSerialized] public Color _color = Color.White;
    [NonSerialized] public Garage? garage;

    public void SetData(ItemRecord item)
    {
        // A recycled cell that had the pop-up open for another item must not let that offer buy this one.
        var popUp = WatchAdToUnlockItem.sington;
        if (popUp is not null && popUp.messTarget == gameObject && _data is not null && !ReferenceEquals(_data, item)) WatchAdToUnlockItem.CloseInfo();
        _data = item;
        RefreshCellView();
        _color = item.paintcolor;
    }

    public override void RefreshCellView()
    {
        if (_data is null) return;
        SetLock(!_data.isunlcok);
        if (view == null) return;
        if (type == ItemType.paint) view.color = _data.paintcolor;
        else if (type == ItemType.wheel)
        {
            view.sprite = UnlockTypePanel.GetIcon(WheelIconFolder + _data.icon);
            view.SetNativeSize();
        }
    }

    public void SetLock(bool locked) => UnlockTypePanel.ToggleOjectActive(lockObj, locked);

    /// <summary>Shows the item on the car: applied when owned, previewed and offered when locked.</summary>
    public void OnClick()
    {
        if (_data is null) return;
        SoundSetting.PlaySound("Menu_Click01");
        if (_data.isunlcok) WatchAdToUnlockItem.CloseInfo();
        else
        {
            var question = type == ItemType.wheel ? "Do you wanna unlock this tyre?" : "Do you wanna unlock this paint?";
            WatchAdToUnlockItem.AddInfo(gameObject, question, NumberText.Show(_data.money), "BuyYes", "WatchBuyOk");
        }
        ChangeData();
    }

    /// <summary>Tells the garage which item is chosen now.</summary>
    public void ChangeData()
        => NotificationCenter.DefaultCenter.PostNotification(this, type == ItemType.wheel ? NotificationNames.ChangeWheel : NotificationNames.ChangeColor);

    /// <summary>The pop-up's answer after a paid video.</summary>
    public void WatchBuyOk()
    {
        if (_data is null) return;
        Unlock();
    }

    /// <summary>The pop-up's buy answer: the price from the user's coins, or the shop when they are too few.</summary>
    public void BuyYes()
    {
        if (_data is null || _data.isunlcok) return;
        var user = Main.Sington().GetUserData();
        if (user.money < _data.money)
        {
            InfoWindowsCtrl.AddInfo(gameObject, NotEnoughCash, "GoShop", false, "OnClick");
            return;
        }
        user.money -= _data.money;
        Unlock();
    }

    private void Unlock()
    {
        _data!.isunlcok = true;
        SetLock(false);
        ChangeData();
        SoundSetting.PlaySound("Buy");
    }

    public void GoShop()
    {
        var stack = WidgetManager.Instance;
        if (stack is not null) stack.Push(WidgetName.ShopPanle, true, false, false, false, true);
    }

    /// <summary>A tap that brings the cell to the centre first; the centred item is then reported to the garage.</summary>
    public void OnClick_Jump()
    {
        SoundSetting.PlaySound("Menu_Click01");
        JumpToCentre(JumpOver);
    }

    public void JumpOver()
    {
        if (garage == null) return;
        if (type == ItemType.wheel) garage.WheelDragEnd(ItemIndex());
        else garage.PaintDragEnd(ItemIndex());
    }
}
