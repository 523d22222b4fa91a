/*
 * SetData stores the car record and RefreshCellView draws from it, so a later refresh alone picks
 * up a changed lock. A tap hands JumpOver to JumpToCentre, and JumpOver reports the cell's index
 * to the garage.
 */
namespace Gearyard.Game;

/// <summary>A car of the car carousel: its icon and its lock; a tap brings it to the centre and shows it.</summary>
public class BuyCarItemView : SnapScrollerCellView
{
    public const string IconFolder = "Icon/CarIcons/";

    [NonSerialized] public CarRecord? _data;
    public Image? view;
    public GameObject? lockObj;
    [NonSerialized] public Garage? garage;

    public void SetData(CarRecord car)
    {
        _data = car;
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        if (_data is null) return;
        // The lock is set before the image check, so a cell without an image still shows it.
        SetLock(!_data.isunlcok);
        if (view == null) return;
        var icon = UnlockTypePanel.GetIcon(IconFolder + _data.icon);
        if (icon is null) Log.Warning("There is no car icon " + IconFolder + _data.icon, this);
        // A missing icon is assigned too, which clears the previous car's picture.
        view.sprite = icon;
        view.SetNativeSize();
    }

    public void SetLock(bool locked) => UnlockTypePanel.ToggleOjectActive(lockObj, locked);

    public void OnClick()
    {
        SoundSetting.PlaySound("Menu_Click01");
        JumpToCentre(JumpOver);
    }

    public void JumpOver()
    {
        if (garage != null) garage.BuyCarDragEnd(ItemIndex());
    }
}
