namespace Gearyard.Game;

/// <summary>The texts and pictures of the daily bonus days: a name, a picture and the two amounts of each day.</summary>
public class DayBonusData : Behaviour
{
    public class dayData
    {
        public string dayname = "DAY1";
        public Sprite? moneyicon;
        public int money;
        public int aDMoney;
    }

    public DailyBonusControl? dailyBonusControl;
    public dayData[] datDatas = Array.Empty<dayData>();

    protected override void Start()
    {
        if (dailyBonusControl == null) dailyBonusControl = FindObjectOfType<DailyBonusControl>();
    }

    /// <summary>Authoring: writes each day's picture, amounts and name into its coin item.</summary>
    public void FreshData()
    {
        if (dailyBonusControl == null) return;
        var days = dailyBonusControl.dayList;
        for (var i = 0; i < days.Count && i < datDatas.Length; i++)
        {
            if (days[i] is not CoinItem item) continue;
            var d = datDatas[i];
            if (item.icon != null)
            {
                item.icon.sprite = d.moneyicon;
                item.icon.SetNativeSize();
            }
            if (item.nomalReward != null) item.nomalReward.text = "+" + NumberText.Show(d.money);
            if (item.ADReward != null) item.ADReward.text = "+" + NumberText.Show(d.aDMoney);
            if (item.dayText != null) item.dayText.text = d.dayname;
        }
    }
}
