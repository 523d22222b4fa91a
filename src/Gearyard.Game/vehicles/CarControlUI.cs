namespace Gearyard.Game;

/// <summary>
/// A dashboard's choice of control layout: one of its layouts shows, the others hide (their controls then
/// feed no axis). It shows the stored "CtrlType" when it starts and whenever "FreashCtrl" is posted.
/// </summary>
public class CarControlUI : Behaviour
{
    public const string CtrlTypeKey = "CtrlType";

    /// <summary>The alternative layouts of this dashboard.</summary>
    public GameObject[] contrls = Array.Empty<GameObject>();
    public int nowId;

    protected override void Start()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreashCtrl);
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashCtrl);
    }

    public void FreashCtrl(Notification notification) => ChangeCtrl(Preferences.GetInt(CtrlTypeKey, 0));

    public void ChangeTo1() => ChangeCtrl(0);
    public void ChangeTo2() => ChangeCtrl(1);
    public void ChangeTo3() => ChangeCtrl(2);

    public void ChangeCtrl(int id)
    {
        foreach (var c in contrls)
            if (c != null && c.activeSelf) c.SetActive(false);
        if (id < 0 || id >= contrls.Length || contrls[id] == null) return;
        if (!contrls[id].activeSelf) contrls[id].SetActive(true);
        nowId = id;
    }
}
