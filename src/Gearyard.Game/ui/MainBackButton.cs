using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>The on-screen back button: pops the stack, or fades back to the title when the stack is empty.</summary>
public class MainBackButton : Behaviour
{
    public Button? backButton;
    public string backSceneName = SRScenes.Cover.name;

    public void Reset() => backButton = GetComponent<Button>();

    protected override void Start()
    {
        if (backButton != null) backButton.onClick.AddListener(OnBackClick);
    }

    protected override void OnDestroy()
    {
        if (backButton != null) backButton.onClick.RemoveListener(OnBackClick);
    }

    public void OnBackClick()
    {
        var manager = WidgetManager.Instance;
        if (manager is null || manager.nowStackSize == 0)
        {
            Log.Info("Back To Cover!!");
            GoBack();
        }
        else manager.Pop(true);
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.SetAllUnchoosed);
    }

    /// <summary>Fades straight to the back scene.</summary>
    protected virtual void GoBack() => ChangeScene.StartChange(backSceneName, 2);
}
