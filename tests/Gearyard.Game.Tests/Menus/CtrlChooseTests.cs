/*
 * Checks that the control chooser lights one mark, the one for the stored layout, and falls back
 * to the first when the stored number lies outside its marks.
 */
namespace Gearyard.Game.Tests.Menus;

public class CtrlChooseTests : MenuTest
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void The_stored_layout_is_marked_and_one_the_panel_lacks_marks_the_first(int stored, int marked)
    {
        Preferences.SetInt("CtrlType", stored);
        OpenStage();
        var go = new GameObject("Chooser");
        // Kept inactive while the marks are assigned, so the component doesn't start up before its
        // array exists.
        go.SetActive(false);
        var chooser = go.AddComponent<CtrlChoose>();
        chooser.yess = Enumerable.Range(0, 3).Select(i => new GameObject("Mark" + i)).ToArray();
        go.SetActive(true);
        Frames(1);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == marked), chooser.yess.Select(m => m.activeSelf));
    }
}
