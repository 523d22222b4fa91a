namespace Gearyard.Game;

/// <summary>
/// The older five-day bonus: its window comes up a second after its scene starts and pays the day's coins a
/// second later, once a calendar day. It shares "NowDay" with the newer bonus, so a build uses one of them.
/// </summary>
public class DailyBonusCtrl : Behaviour
{
    public const string PaidDayKey = "DailyBouns";

    public DayItem[] list = Array.Empty<DayItem>();
    public int days = 5;
    public GameObject? closeButton;

    protected override void Start()
    {
        transform.localPosition = new Vector3(0, -10000, 0);
        Invoke(nameof(ShowWindow), 1f);
    }

    public void ShowWindow()
    {
        FreashData();
        transform.localPosition = Vector3.Zero;
    }

    public void FreashData()
    {
        if (list.Length == 0) return;
        var a = Preferences.GetInt(PaidDayKey, -1);
        if (IsGot())
        {
            for (var i = 0; i <= a && i < list.Length; i++) list[i].SetToHasGet();
            return;
        }
        if (a + 1 >= Math.Min(days, list.Length))
        {
            Preferences.SetInt(PaidDayKey, -1);
            a = -1;
        }
        a = CalendarClock.IsYesterday("NowDay") ? a + 1 : 0;
        Preferences.SetInt(PaidDayKey, a);
        CalendarClock.StoreToday("NowDay");
        for (var i = 0; i < a; i++) list[i].SetToHasGet();
        list[a].ShowAnimate();
        if (closeButton != null)
        {
            closeButton.SetActive(false);
            Tweening.DelayedCall(1f, () =>
            {
                if (closeButton != null) closeButton.SetActive(true);
            }, true).SetTarget(this);
        }
    }

    /// <summary>Today's coins were paid.</summary>
    public bool IsGot() => CalendarClock.IsToday("NowDay");

    public void Close() => Destroy(gameObject);
}
