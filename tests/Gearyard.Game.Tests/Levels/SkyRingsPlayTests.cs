namespace Gearyard.Game.Tests.Levels;

public class SkyRingsPlayTests : GameTest
{
    [Fact]
    public void Explore()
    {
        var run = new SkyRingsRun(Runtime);
        run.RunToStart();
        for (var s = 0; s < 90; s++)
        {
            Frames(60);
            Console.WriteLine(s + ": " + run.Report());
            if (run.Failed) break;
        }
        foreach (var e in Logs.Errors) Console.WriteLine("ERR " + e);
    }
}
