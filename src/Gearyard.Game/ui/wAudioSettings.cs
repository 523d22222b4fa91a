/*
 * Ties the close button to a pop that names AudioSetting, with the listener added on creation and
 * removed on destruction.
 */
namespace Oskun.Widget;

/// <summary>The sample sound settings dialog.</summary>
public class wAudioSettings : Widget
{
    public Button? m_closeButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(m_closeButton, OnClose);
    }

    protected override void OnDestroy()
    {
        Unlisten(m_closeButton, OnClose);
    }

    private void OnClose() => WithStack(s => s.Pop(WidgetName.AudioSetting, false));
}
