/*
 * Gives both buttons the same handler, which pops SaveSetting by name, so which answer was clicked
 * is not passed on.
 */
namespace Oskun.Widget;

/// <summary>The sample save question: both answers close it.</summary>
public class wSaveChanges : Widget
{
    public Button? m_yesButton;
    public Button? m_noButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(m_yesButton, OnAnswer);
        Listen(m_noButton, OnAnswer);
    }

    protected override void OnDestroy()
    {
        Unlisten(m_yesButton, OnAnswer);
        Unlisten(m_noButton, OnAnswer);
    }

    private void OnAnswer() => WithStack(s => s.Pop(WidgetName.SaveSetting, false));
}
