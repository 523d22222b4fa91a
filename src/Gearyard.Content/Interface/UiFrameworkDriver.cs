/*
 * Carries out the tool buttons of the scene and shows the panel stack as text. UiFrameworkScene
 * wires the buttons to the public methods and assigns the two text fields. Update polls
 * WidgetManager for the readout, while answers from dialogs and boxes arrive later and go through
 * Answer.
 */
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Interface;

/// <summary>The tools of the interface framework scene: dialogs, message boxes, the rating prompt, named tweens, and a readout of the stack.</summary>
public sealed class UiFrameworkDriver : Behaviour
{
    public Text? stackText;
    public Text? answerText;
    public const string BadgeTween = "Badges";

    protected override void Update()
    {
        var stack = WidgetManager.Instance;
        if (stackText == null) return;
        // A missing manager and an empty stack read the same.
        if (stack is null || stack.nowStackSize == 0)
        {
            stackText.text = "Stack: empty";
            return;
        }
        var names = new List<string>();
        for (var i = 0; i < stack.nowStackSize; i++)
        {
            // Index 0 is the top of the stack. Null entries are skipped, so fewer names than
            // nowStackSize can appear.
            var w = stack.GetWidget(i);
            if (w is not null) names.Add(w.m_id.ToString());
        }
        stackText.text = "Stack (top first): " + string.Join("  >  ", names);
    }

    private void Answer(string text)
    {
        if (answerText != null) answerText.text = text;
    }

    public void Notice() => InfoWindowsCtrl.AddInfo(gameObject, "Your truck was washed and polished.\nIt is ready for the next job.", "", true, "");

    /// <summary>
    /// The answers are given as method names, which the compiler does not check: renaming BuyYes or
    /// BuyNo means changing these strings too.
    /// </summary>
    public void Question() => InfoWindowsCtrl.AddInfo(gameObject, "Buy the red paint for 1,200 coins?", "BuyYes", false, "BuyNo");

    public void BuyYes() => Answer("Dialog answer: yes");

    public void BuyNo() => Answer("Dialog answer: no");

    public void Tip() => MessageBox.ShowTip("Hold the yellow pedal to drive, the grey one to brake.", "Got it", null);

    /// <summary>
    /// Each callback closes the box itself, after reporting the answer.
    /// </summary>
    public void YesNo() => MessageBox.ShowYesNoDialog("Start the crane job now?", "Start", () =>
    {
        Answer("Message box: start");
        MessageBox.CloseCurrent();
    }, "Later", () =>
    {
        Answer("Message box: later");
        MessageBox.CloseCurrent();
    });

    public void Options() => MessageBox.ShowOptions("Which camera do you want?", "Cab", () =>
    {
        Answer("Message box: cab camera");
        MessageBox.CloseCurrent();
    }, "Chase", () =>
    {
        Answer("Message box: chase camera");
        MessageBox.CloseCurrent();
    }, () =>
    {
        // The third callback serves cancelling, which picks neither option.
        Answer("Message box: cancelled");
        MessageBox.CloseCurrent();
    });

    /// <summary>The real rating offer, as after a won level, answered through the message box.</summary>
    public void Rating()
    {
        var handler = RatemeLevelHandler.Instance;
        // Set before the dialog is shown, so even an offer that ends at once is reported. It
        // replaces any callback the shared handler held.
        handler.onCloseCallBack = () => Answer("Rating offer ended");
        handler.ShowRatemeDialog();
    }

    public void ShowBadges() => UITween.ShowTween(BadgeTween);

    public void HideBadges() => UITween.HideTween(BadgeTween);
}
