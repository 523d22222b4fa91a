using VorbinSystem;

namespace Gearyard.Game;

/// <summary>A more-games button: its look follows whether the window it opens has games; a release opens it.</summary>
public class MoreGameButton : Behaviour, IPointerUpHandler
{
    public bool currentVorbinFlag;
    public GameObject? vorbinStateObject;
    public GameObject? unVorbinStateObject;
    public string analyticsKeyWord = "";
    public bool showPublisherPage;
    public MoreGameDialogType dialogType = MoreGameDialogType.SplashMoreGameList;

    /// <summary>Through the facade: the publisher page, or the window of the kind while cross-promo has games.</summary>
    public static void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string keyWrod)
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.OpenMoreGames(publisherPageFlag, dialogType, keyWrod);
    }

    protected override void Start() => CheckState();

    protected override void Update() => CheckState();

    private void CheckState()
    {
        currentVorbinFlag = SDKManager.CheckMoreGameHadLoadVorbin(dialogType);
        WatchAdButtonWithTwoStates.ToggleActive(vorbinStateObject, currentVorbinFlag);
        WatchAdButtonWithTwoStates.ToggleActive(unVorbinStateObject, !currentVorbinFlag);
    }

    public void OnPointerUp(PointerEventData eventData) => OpenMoreGames(showPublisherPage, dialogType, analyticsKeyWord);
}
