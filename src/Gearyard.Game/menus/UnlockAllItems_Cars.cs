namespace Gearyard.Game;

/// <summary>The garage's offer to unlock every car of the shown mode at once.</summary>
public class UnlockAllItems_Cars : UnlockAllItems_LimitGood<CarRecord>
{
    public Garage? targetGarage;

    /// <summary>The garage hands itself over on every page refresh.</summary>
    public void SetGarage(Garage garage)
    {
        targetGarage = garage;
        SetDatas(garage.cars);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        AchievementManager.GetSington().StoreValue_OwnedMachineNumber();
        SoundSetting.PlaySound("Buy");
        if (targetGarage != null) targetGarage.FreashPage();
    }
}
