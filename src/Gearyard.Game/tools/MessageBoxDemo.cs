namespace Gearyard.Game;

/// <summary>A test screen for the message box's three forms; each answer replaces the text of the open box.</summary>
public class MessageBoxDemo : Behaviour
{
    public void ShowOkTip() => MessageBox.ShowTip("this is a tip!", "Get it", () => ShowMessage("You click Ok"));

    public void ShowYesNo() => MessageBox.ShowYesNoDialog("Do you want to have a test!",
        "Yes", () => ShowMessage("You click Yes"), "No", () => ShowMessage("You click No"));

    public void ShowOption() => MessageBox.ShowOptions("Which one would you choose?",
        "Die", () => ShowMessage("You choose Die"), "Live", () => ShowMessage("You choose Live"), () => ShowMessage("You just give up!"));

    public void ShowMessage(string text) => MessageBox.ShowTip(text, "Get it", null);
}
