/*
 * Turns each of three buttons into a push of its own panel and the fourth into a pop; listeners
 * added on creation are removed one for one on destruction, so a new button needs a line in both.
 */
namespace Oskun.Widget;

/// <summary>The sample settings panel: opens its three sub-panels, or closes.</summary>
public class wSetting : Widget
{
    public Button? m_audioButton;
    public Button? m_gameButton;
    public Button? m_saveButton;
    public Button? m_closeButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(m_audioButton, OnAudio);
        Listen(m_gameButton, OnGame);
        Listen(m_saveButton, OnSave);
        Listen(m_closeButton, OnClose);
    }

    protected override void OnDestroy()
    {
        Unlisten(m_audioButton, OnAudio);
        Unlisten(m_gameButton, OnGame);
        Unlisten(m_saveButton, OnSave);
        Unlisten(m_closeButton, OnClose);
    }

    /// <summary>
    /// The flags follow the order of WidgetPushData's constructor: only lastActive and
    /// isPlayShowTween are true.
    /// </summary>
    private void OnAudio() => WithStack(s => s.Push(WidgetName.AudioSetting, false, true, false, false, true));

    private void OnGame() => WithStack(s => s.Push(WidgetName.GameSetting, false, true, false, false, true));

    private void OnSave() => WithStack(s => s.Push(WidgetName.SaveSetting, false, true, false, false, true));

    private void OnClose() => WithStack(s => s.Pop(false));
}
