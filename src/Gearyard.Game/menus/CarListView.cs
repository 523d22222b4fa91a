using System.Globalization;
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The older garage's car strip: a button per car of the current mode, paged by dragging, choosing the car
/// the scene's garage shows. The chosen car is shown at once, so the car on the stage is the car played.
/// </summary>
public class CarListView : Widget
{
    [NonSerialized] public List<CarRecord> cars = new();
    public LevelListMaker? carButtonsMaker;
    public CarButtonDrag? carButtonDrag;
    public List<GameObject> ButtonList = new();
    public Garage? garage;

    protected override void OnCreate()
    {
        base.OnCreate();
        cars = Main.Sington().GetNowModeData(false).Car_list;
        CreatCarView();
        if (garage == null) garage = FindObjectOfType<Garage>();
        if (carButtonDrag != null) carButtonDrag.maxPage = cars.Count;
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshButtonState);
    }

    // Gone with its scene or on its own, the strip leaves the panel stack.
    protected override void OnDestroy()
    {
        var stack = WidgetManager.Instance;
        if (stack is not null) stack.m_stack.Remove(this);
    }

    public void CreatCarView()
    {
        if (carButtonsMaker == null)
        {
            Log.Error("The car strip has no button maker.", this);
            return;
        }
        ButtonList = carButtonsMaker.MakeList(cars.Count).ToList();
        for (var i = 0; i < ButtonList.Count; i++)
        {
            var button = ButtonList[i].GetComponent<CarPreviewButton>();
            if (button == null) continue;
            if (i >= cars.Count)
            {
                ButtonList[i].SetActive(false);
                continue;
            }
            button.number = i;
            button.LoadData(cars[i]);
            if (button.garage == null) button.garage = garage;
        }
    }

    /// <summary>The garage redrew its page: the buttons show the cars' locks again.</summary>
    public void FreshButtonState()
    {
        cars = Main.Sington().GetNowModeData(false).Car_list;
        for (var i = 0; i < ButtonList.Count && i < cars.Count; i++)
        {
            var button = ButtonList[i] != null ? ButtonList[i].GetComponent<CarPreviewButton>() : null;
            if (button != null) button.LoadData(cars[i]);
        }
    }

    /// <summary>The pager's message: the strip settled on car <paramref name="number"/>.</summary>
    public void DragEnd(int number)
    {
        SoundSetting.PlaySound("Menu_Click01");
        ShowCar(garage, number);
    }

    /// <summary>Shows car <paramref name="number"/> in the garage (its whole page), and bounces the lock of a locked one.</summary>
    public static void ShowCar(Garage? garage, int number)
    {
        if (garage == null) garage = Garage.single;
        if (garage == null || number < 0 || number >= garage.cars.Count)
        {
            Log.Error("The car strip chose car " + number.ToString(CultureInfo.InvariantCulture) + ", which no garage shows.");
            return;
        }
        garage.BuyCarDragEnd(number);
        if (garage.GetNowCar().isunlcok) return;
        var bounce = FindObjectOfType<UnlockAnimate>();
        if (bounce != null) bounce.shake();
    }
}
