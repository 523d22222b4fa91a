using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// A paint, tyre or rail in the older garage's rows: its colour or picture, a lock while not owned, and a
/// tap that shows it on the car and, when locked, offers it for coins (spent through the data facade) or a
/// video through the scene's unlock pop-up.
/// </summary>
public class ItemBuyButton : Behaviour
{
    public const string InstalledRailIcon = "Icon/WheelIconInstalled";

    public Image? paintColor;
    public Image? carlock;
    [NonSerialized] public ItemRecord? data;
    public Button? clickButton;
    public ItemType type = ItemType.paint;
    public Image? choosedImage;
    [NonSerialized] public Garage? garage;

    protected override void Start()
    {
        if (clickButton != null) clickButton.onClick.AddListener(OnClick);
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.SetUnChoosed);
        garage = transform.root.GetComponent<Garage>();
        SetUnChoosed();
    }

    protected override void OnDestroy()
    {
        if (clickButton != null) clickButton.onClick.RemoveListener(OnClick);
    }

    public void LoadData(ItemRecord item)
    {
        data = item;
        if (item.isunlcok) SetUnLock();
        else SetLock();
    }

    public void SetUnLock()
    {
        if (data is null) return;
        if (paintColor != null)
        {
            paintColor.color = data.paintcolor;
            if (type == ItemType.wheel)
            {
                paintColor.color = Color.White;
                paintColor.sprite = UnlockTypePanel.GetIcon(CarItemsView.WheelIconFolder + data.icon);
            }
            else if (type == ItemType.board)
            {
                paintColor.sprite = UnlockTypePanel.GetIcon(InstalledRailIcon);
                paintColor.color = Color.White;
            }
        }
        UnlockTypePanel.ToggleOjectActive(carlock, false);
    }

    public void SetLock()
    {
        if (data is null) return;
        if (paintColor != null)
        {
            if (type == ItemType.paint)
            {
                var c = data.paintcolor;
                paintColor.color = new Color(c.r * 0.5f, c.g * 0.5f, c.b * 0.5f, 1f);
            }
            else if (type == ItemType.wheel) paintColor.sprite = UnlockTypePanel.GetIcon(CarItemsView.WheelIconFolder + data.icon);
        }
        UnlockTypePanel.ToggleOjectActive(carlock, true);
    }

    /// <summary>Shows the item on the car; a locked one is offered in the unlock pop-up as well.</summary>
    public void OnClick()
    {
        if (data is null) return;
        SoundSetting.PlaySound("Menu_Click01");
        var locked = !data.isunlcok;
        ChangeData();
        if (locked)
        {
            var question = type switch
            {
                ItemType.wheel => "Do you wanna unlock this tyre?",
                ItemType.board => "Do you wanna unlock this rail?",
                _ => "Do you wanna unlock this paint?",
            };
            WatchAdToUnlockItem.AddInfo(gameObject, question, NumberText.Show(data.money), nameof(BuyYes), nameof(WatchBuyOk));
        }
        else WatchAdToUnlockItem.CloseInfo();
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetUnChoosed);
        SetChoosed();
    }

    /// <summary>Tells the garage the item chosen now.</summary>
    public void ChangeData()
    {
        var name = type switch
        {
            ItemType.wheel => NotificationNames.ChangeWheel,
            ItemType.board => NotificationNames.ChangeBoard,
            _ => NotificationNames.ChangeColor,
        };
        NotificationCenter.DefaultCenter.PostNotification(this, name);
    }

    /// <summary>The pop-up's answer after a paid video.</summary>
    public void WatchBuyOk()
    {
        if (data is null) return;
        Unlocked();
    }

    /// <summary>The pop-up's buy answer: the price through the data facade, or the shop when the coins are too few.</summary>
    public void BuyYes()
    {
        if (data is null || data.isunlcok) return;
        var main = Main.Sington();
        if (main.GetUserData().money < data.money)
        {
            InfoWindowsCtrl.AddInfo(gameObject, CarItemsView.NotEnoughCash, nameof(GoShop), false, nameof(OnClick));
            return;
        }
        main.SpendCash(data.money);
        Unlocked();
    }

    private void Unlocked()
    {
        data!.isunlcok = true;
        SetUnLock();
        ChangeData();
        SoundSetting.PlaySound("Buy");
    }

    public void GoShop()
    {
        var stack = WidgetManager.Instance;
        if (stack is not null) stack.Push(WidgetName.ShopPanle, true, true, false, false, true);
    }

    public void SetChoosed() => UnlockTypePanel.ToggleOjectActive(choosedImage, true);

    public void SetUnChoosed() => UnlockTypePanel.ToggleOjectActive(choosedImage, false);
}
