using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"MessageBoxDemo": the message box's tip, yes/no and options forms; each answer shows what was chosen.</summary>
internal sealed class MessageBoxTestScene : ContentScene
{
    public const string Name = "MessageBoxDemo";

    public MessageBoxTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Message box demo");
        var screen = root.gameObject.AddComponent<MessageBoxDemo>();
        TestScreen.Button(root, "Tip", 40, 110, screen, s => s.ShowOkTip());
        TestScreen.Button(root, "Yes or no", 40, 166, screen, s => s.ShowYesNo());
        TestScreen.Button(root, "Options", 40, 222, screen, s => s.ShowOption());
    }
}
