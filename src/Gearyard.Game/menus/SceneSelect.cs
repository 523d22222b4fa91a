/*
 * Fills the map choice screen and follows which button is chosen. Start makes a button per data
 * key and loads each, then posts FreashSceneChoose; the button whose key is the user's nowScene
 * replies with FreashInfo, and the handler here stores it as nowButton for the info text and Sake.
 */
namespace Gearyard.Game;

/// <summary>The map choice: one button per map record, the chosen map's description, and the way on to the garage.</summary>
public class SceneSelect : Behaviour
{
    public const string SceneSchema = "SceneData";

    public LevelListMaker? sceneCreator;
    public SceneButton? nowButton;
    public Text? info;

    protected override void Start()
    {
        var keys = Main.Sington().GetKeysBySchema(SceneSchema) ?? new List<string>();
        if (sceneCreator != null && keys.Count > 0)
        {
            var made = sceneCreator.MakeList(keys.Count);
            // Stops at the shorter of the two lists, so a maker returning fewer objects than keys
            // causes no bad index.
            for (var i = 0; i < made.Count && i < keys.Count; i++)
            {
                var button = made[i].GetComponent<SceneButton>();
                if (button != null) button.LoadData(keys[i]);
            }
        }
        else Log.Error("The map choice has no maker or the data file has no maps.", this);
        // Registered before the post below, whose reply would otherwise be missed and leave
        // nowButton unset.
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreashInfo);
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashSceneChoose);
    }

    public void FreashInfo(Notification notification)
    {
        if (notification.sender is not SceneButton button || button == null) return;
        nowButton = button;
        if (info != null && button.data is not null) info.text = button.data.info;
    }

    /// <summary>The chosen map's lock bounces.</summary>
    public void Sake()
    {
        if (nowButton != null) nowButton.gameObject.SendMessage("shake", SendMessageOptions.DontRequireReceiver);
    }

    public void OnBack() => MenuScenes.FadeTo(SRScenes.Cover.name, 2);

    public void OnNext() => MenuScenes.LoadThroughLoading(SRScenes.Garage.name);
}
