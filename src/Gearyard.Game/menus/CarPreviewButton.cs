/*
 * The strip hands each button its index, record and garage; LoadData keeps the record and redraws
 * only the lock, while the picture is drawn once in Start. A tap shows the car through CarListView
 * and moves the chosen mark by a notification that the buttons observe.
 */
namespace Gearyard.Game;

/// <summary>A car of the older garage's car strip: its picture and lock; a tap shows that car in the garage.</summary>
public class CarPreviewButton : Behaviour
{
    public const string IconFolder = "Icon/VehicleIcon/";

    public Image? carView;
    public GameObject? lockObj;
    [NonSerialized] public CarRecord? data;
    public Button? clickButton;
    public Garage? garage;
    /// <summary>Index in the strip's list.</summary>
    public int number;
    public Image? choosedImage;

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.SetUnChoosed);
        // The record must be loaded by now, because LoadIcon does nothing without one and LoadData
        // does not call it.
        LoadIcon();
        if (clickButton != null) clickButton.onClick.AddListener(OnClick);
    }

    protected override void OnDestroy()
    {
        if (clickButton != null) clickButton.onClick.RemoveListener(OnClick);
    }

    public void LoadData(CarRecord car)
    {
        data = car;
        SetLock(!car.isunlcok);
    }

    public void LoadIcon()
    {
        if (carView == null || data is null) return;
        carView.sprite = UnlockTypePanel.GetIcon(IconFolder + data.icon);
    }

    public void SetLock(bool locked) => UnlockTypePanel.ToggleOjectActive(lockObj, locked);

    public void OnClick()
    {
        SetChoosed();
        SoundSetting.PlaySound("Menu_Click01");
        CarListView.ShowCar(garage, number);
        // This button observes the notification as well and loses its own mark, so the mark is set
        // again afterwards.
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetUnChoosed);
        SetChoosed();
    }

    public void SetChoosed() => UnlockTypePanel.ToggleOjectActive(choosedImage, true);

    public void SetUnChoosed() => UnlockTypePanel.ToggleOjectActive(choosedImage, false);
}
