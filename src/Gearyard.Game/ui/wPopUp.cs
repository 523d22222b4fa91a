/*
 * Closes through a stack pop that names no panel, unlike the dialogs that pop by their own
 * WidgetName.
 */
namespace Oskun.Widget;

/// <summary>A sample pop-up that closes itself.</summary>
public class wPopUp : Widget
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

    private void OnClose() => WithStack(s => s.Pop(false));

    public override void UpdateWidget() { }
}
