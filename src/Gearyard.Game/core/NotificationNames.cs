namespace Gearyard.Game;

/// <summary>
/// Every named notification of the game. Posters call NotificationCenter.DefaultCenter.PostNotification(this,
/// name); observers register with AddObserver(this, name) when they start and implement a method of the same
/// name, taking the Notification record or nothing. No post passes data. Registrations end with the scene.
/// "Nobody" below marks names that are posted without observers, or observed without posters.
/// </summary>
public static class NotificationNames
{
    /// <summary>Bus stop mission: all passengers are in. Observed by nobody.</summary>
    public const string BusPeopleGoInOver = "BusPeopleGoInOver";
    /// <summary>Older garage item button after a board choice. Observed by nobody.</summary>
    public const string ChangeBoard = "ChangeBoard";
    /// <summary>Paint buttons and cells after a paint choice; the garages apply the sender's paint item.</summary>
    public const string ChangeColor = "ChangeColor";
    /// <summary>Wheel buttons and cells after a wheel choice; the garages apply the sender's wheel item.</summary>
    public const string ChangeWheel = "ChangeWheel";
    /// <summary>Posted by nobody; observed by the fuel dialog.</summary>
    public const string CheckBuyState = "CheckBuyState";
    /// <summary>Posted by nobody; observed by the audio-source switch.</summary>
    public const string CloseAudioSource = "CloseAudioSource";
    /// <summary>Truck-body door node; the plane door animation closes.</summary>
    public const string ClosePlaneDoor = "ClosePlaneDoor";
    /// <summary>Main.SpendCash for a gain or zero; coin counters pulse.</summary>
    public const string DoCashScale = "DoCashScale";
    /// <summary>Posted by nobody; observed by diamond counters.</summary>
    public const string DoDiamondScale = "DoDiamondScale";
    /// <summary>Posted by nobody; observed by key counters.</summary>
    public const string DoKeyScale = "DoKeyScale";
    /// <summary>In-level mode panels, the level's UI controller and the driving control panel; the control panel shows the saved layout.</summary>
    public const string FreashCtrl = "FreashCtrl";
    /// <summary>A map button when chosen; the map choice shows the sender's map description.</summary>
    public const string FreashInfo = "FreashInfo";
    /// <summary>The garages after a paint, wheel or board change and when a mode is played; vehicle looks re-apply their car record.</summary>
    public const string FreashPartyBusSurface = "FreashPartyBusSurface";
    /// <summary>Older garage play button. Observed by nobody.</summary>
    public const string FreashPartyBusSurface_EnterGame = "FreashPartyBusSurface_EnterGame";
    /// <summary>The garage previews a paint that is not owned; vehicle looks show the previewed paint.</summary>
    public const string FreashPartyBusSurface_Temp_Color = "FreashPartyBusSurface_Temp_Color";
    /// <summary>The garage previews a wheel that is not owned; vehicle looks show the previewed wheel.</summary>
    public const string FreashPartyBusSurface_Temp_Wheel = "FreashPartyBusSurface_Temp_Wheel";
    /// <summary>Map buttons and the map choice; every map button refreshes its chosen and locked state.</summary>
    public const string FreashSceneChoose = "FreashSceneChoose";
    /// <summary>Top panel's achievements button; the achievements panel rebuilds its rows.</summary>
    public const string FreshAchievementPanelData = "FreshAchievementPanelData";
    /// <summary>A cargo area becomes full; the crane mode counts filled areas.</summary>
    public const string FreshAreaContainArea = "FreshAreaContainArea";
    /// <summary>Forklift box area on a box entering or leaving; the forklift mode recounts boxes.</summary>
    public const string FreshBoxNumber = "FreshBoxNumber";
    /// <summary>Older garage page refresh; car list and preview buttons refresh.</summary>
    public const string FreshButtonState = "FreshButtonState";
    /// <summary>Daily bonus and achievement rewards taken; the top buttons' red-dot checker refreshes.</summary>
    public const string FreshCheckState = "FreshCheckState";
    /// <summary>Daily bonus reward taken; the top bar refreshes its red dots.</summary>
    public const string FreshRedPointSymbol = "FreshRedPointSymbol";
    /// <summary>Posted by nobody; observed by the level choice screen.</summary>
    public const string FreshTaskText = "FreshTaskText";
    /// <summary>Crane and endless mode panels after a mode was bought; the mode list refreshes its buttons.</summary>
    public const string FreshmodeButtonState = "FreshmodeButtonState";
    /// <summary>Cargo trigger on a good entering or leaving. Observed by nobody.</summary>
    public const string GoodChange = "GoodChange";
    /// <summary>The success node and the end trigger; the level rule runs the victory.</summary>
    public const string MissionComplete = "MissionComplete";
    /// <summary>The fuel service once per emptied tank; the fuel gauge opens the fuel dialog.</summary>
    public const string OnBuyOil = "OnBuyOil";
    /// <summary>Posted by nobody; observed by the crane truck controller.</summary>
    public const string OnChangeControl = "OnChangeControl";
    /// <summary>Achievements panel closed, sound settings back; the top panel shows itself again.</summary>
    public const string OnPanelBack = "OnPanelBack";
    /// <summary>Posted by nobody; observed by the audio-source switch.</summary>
    public const string OpenAudioSource = "OpenAudioSource";
    /// <summary>Truck-body door node; the plane door animation opens.</summary>
    public const string OpenPlaneDoor = "OpenPlaneDoor";
    /// <summary>Out-of-bounds trigger. Observed by nobody.</summary>
    public const string OutSide = "OutSide";
    /// <summary>The plane's parking trigger; the landing gear lowers its wheels.</summary>
    public const string PlaneWheelLowed = "PlaneWheelLowed";
    /// <summary>A mode button after its unlock and the unlock-all widget after success; mode buttons and the widget refresh.</summary>
    public const string PurchaseRewardEvent = "PurchaseRewardEvent";
    /// <summary>The garages when they refresh; the garage camera and the in-level touch camera return to their start angles.</summary>
    public const string ResetCamera = "ResetCamera";
    /// <summary>Posted by nobody; observed by the model preview camera.</summary>
    public const string ResetCamera_Model = "ResetCamera_Model";
    /// <summary>The main back button; the top bar clears its chosen tab.</summary>
    public const string SetAllUnchoosed = "SetAllUnchoosed";
    /// <summary>A mode button when its mode is chosen; the mode UI setter applies the mode's look.</summary>
    public const string SetModeUI = "SetModeUI";
    /// <summary>The achievements panel when it rebuilds; every achievement row shows its current stage.</summary>
    public const string SetStage = "SetStage";
    /// <summary>Car preview and item buttons when clicked; icons and buttons clear their chosen mark.</summary>
    public const string SetUnChoosed = "SetUnChoosed";
    /// <summary>Posted by nobody; observed by cargo boxes.</summary>
    public const string StartAnim = "StartAnim";
}
