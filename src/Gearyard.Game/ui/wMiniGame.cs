/*
 * On Space, looks up the main menu in the stack, writes a number drawn from it into the text, then
 * has the stack update this panel by name.
 */
using System.Globalization;

namespace Oskun.Widget;

/// <summary>The sample mini game: Space draws a lucky number from the main menu below it.</summary>
public class wMiniGame : Widget
{
    public Button? m_closeButton;
    public Text? m_text;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(m_closeButton, OnClose);
    }

    protected override void OnDestroy()
    {
        Unlisten(m_closeButton, OnClose);
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Space)) return;
        var stack = Stack();
        if (stack is null) return;
        // The type pattern also covers a missing menu: the text then stays as it was, but the
        // update below still runs.
        if (stack.GetWidget(WidgetName.MainMenu) is wMainMenu menu && m_text != null)
            m_text.text = "Your Lucky # " + menu.GetRandomGeneratedNumber().ToString(CultureInfo.InvariantCulture);
        stack.UpdateWidget(WidgetName.MiniGame);
    }

    public override void UpdateWidget() => Log.Info("Mini Game UpdateWidget Get Called From Widget Manager");

    private void OnClose() => WithStack(s => s.Pop(true));
}
