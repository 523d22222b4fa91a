/*
 * Runs the executable from its arguments to its exit code. Whatever can be settled from the
 * command line alone comes first, so help, bad options and the scene list finish before a window
 * or runtime exists. Then the host and runtime start, content is registered, the first scene is
 * loaded and frames run until the runtime stops or the frame limit is reached. The exit code is 2
 * for refused options or an unusable data folder, 1 for an exception, otherwise the runtime's own.
 */
using Gearyard;
using Gearyard.Content;
using Gearyard.Engine.Hosting;
using Gearyard.CrossPromoServer;
using Gearyard.Engine.Raylib;

var options = LaunchOptions.Parse(args);
// Help is tested before the errors, so "--help" beside a bad option still prints the usage and
// returns 0.
if (options.ShowHelp) { Console.WriteLine(LaunchOptions.Usage); return 0; }
if (options.Errors.Count > 0) return Refuse(options.Errors);
if (options.ListScenes)
{
    foreach (var scene in SceneRegistry.All) Console.WriteLine(scene.name);
    return 0;
}

var runtimeOptions = new RuntimeOptions
{
    DataDirectory = options.DataDir is { Length: > 0 } d ? Path.GetFullPath(d) : RuntimeOptions.DefaultDataDirectory(),
};
try { Directory.CreateDirectory(runtimeOptions.DataDirectory); }
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The data folder {runtimeOptions.DataDirectory} cannot be made: {e.Message}");
    return 2;
}

if (options.Ads is not null) Gearyard.Engine.Services.AdNetworkSettings.CommandLine = options.Ads;

Host host = options.Headless ? new HeadlessHost() : new RaylibHost(1280, 720, "Gearyard");
// The content and the first scene take a moment: meanwhile the window shows the splash's colour, not black.
if (host is RaylibHost window) window.ShowPlainFrame(SplashScene.Backdrop);
var runtime = EngineRuntime.Start(host, runtimeOptions);
var exitCode = 0;
LocalCrossPromoServer? crossPromoServer = null;
try
{
    Log.Info($"Gearyard {Application.version} starting; data folder {runtimeOptions.DataDirectory}");
    crossPromoServer = CrossPromoLaunch.Start(options.CrossPromo, options.CrossPromoKeys, runtimeOptions.DataDirectory);
    GameContent.Register();
    // This has to follow Register, which supplies the scenes to compare with. Returning from
    // inside the try still runs the finally block, so the runtime is shut down on refusal too.
    var refused = options.CheckAgainst(SceneManager.BuildScenes.Select(s => s.Name).Concat(SceneManager.ExtraSceneNames).ToList(),
        Gearyard.Content.Levels.LevelLaunch.CareerLevelCount());
    if (refused.Count > 0) return Refuse(refused);
    // Our scenes build in a moment; a short simulated load lets the loading screen's bar fill visibly.
    SceneManager.SimulatedLoadFrames = 40;

    var first = SceneManager.GetBuildSceneName(0) ?? "";
    if (options.Level is { } level && Gearyard.Content.Levels.LevelLaunch.ChooseCareerLevel(level))
        first = Gearyard.Game.SRScenes.ingame.name;
    // A named scene replaces the level scene as the first one, but the career level chosen just
    // above stays chosen.
    if (options.Scene is { } wanted) first = wanted;
    runtime.LoadSceneNow(first);

    var frames = 0;
    while (!runtime.ShouldStop)
    {
        // The request must come before the frame it captures: with --frames 100 it is made when 99
        // frames are done, and the 100th is drawn for it.
        if (options.Screenshot is not null && options.Frames > 0 && frames == options.Frames - 1)
            runtime.RequestScreenshot(options.Screenshot);
        runtime.RunFrame();
        frames++;
        if (options.Frames > 0 && frames >= options.Frames) break;
    }
    if (options.Screenshot is not null && options.Frames <= 0 && !options.Headless)
    {
        // Closed by the user: draw one more frame for the picture.
        runtime.RequestScreenshot(options.Screenshot);
        runtime.RunFrame();
    }
    if (options.Screenshot is not null && options.Headless)
        Log.Warning("--screenshot needs a window; no picture is drawn with --headless.");
    Log.Info($"Gearyard stopping after {frames} frames");
    if (runtime.ExitCode != 0) exitCode = runtime.ExitCode;
}
catch (Exception e)
{
    Log.Exception(e);
    exitCode = 1;
}
finally
{
    runtime.Shutdown();
    crossPromoServer?.Dispose();
}
return exitCode;

static int Refuse(IEnumerable<string> problems)
{
    foreach (var p in problems) Console.Error.WriteLine(p);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
