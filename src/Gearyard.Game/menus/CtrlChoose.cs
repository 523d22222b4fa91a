namespace Gearyard.Game;

/// <summary>Chooses one of the three driving control layouts, kept under "CtrlType" for the driving input.</summary>
public class CtrlChoose : Behaviour
{
    public const string CtrlTypeKey = "CtrlType";

    /// <summary>A check mark per layout.</summary>
    public GameObject[] yess = Array.Empty<GameObject>();
    public int nowChoose;

    protected override void Start()
    {
        nowChoose = Preferences.GetInt(CtrlTypeKey, 0);
        Freash();
    }

    /// <summary>Only the chosen layout's mark shows; a stored layout this panel does not have shows the first.</summary>
    public void Freash()
    {
        foreach (var mark in yess)
            if (mark != null) mark.SetActive(false);
        if (yess.Length == 0) return;
        var shown = nowChoose >= 0 && nowChoose < yess.Length ? nowChoose : 0;
        if (yess[shown] != null) yess[shown].SetActive(true);
    }

    public void Choose1() => Choose(0);

    public void Choose2() => Choose(1);

    public void Choose3() => Choose(2);

    private void Choose(int layout)
    {
        nowChoose = layout;
        Preferences.SetInt(CtrlTypeKey, layout);
        Freash();
    }
}
