/*
 * Measures windowed frame times while a scripted throttle drives the vehicles of the DriveCity
 * scene. Run loads the scene, registers a virtual "Vertical" axis and calls its local Drive once
 * per vehicle and view. The runs share one scene, so each starts from wherever the earlier ones
 * left the vehicles and traffic. The towing run comes last because it couples the trailer to the
 * truck first.
 */
using Gearyard.Content;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;
using Gearyard.Game;

namespace Gearyard.Bench;

/// <summary>
/// Frame time of the drive scene at 1280x720 in a window, each machine driving, in the chase and the
/// cab view, and a truck towing a trailer. Needs a display: run under xvfb-run.
/// </summary>
internal static class DriveCityBenchmarks
{
    public static void Run()
    {
        var host = new RaylibHost(1280, 720, "Gearyard bench", frameCap: 0);
        var data = Path.Combine(Path.GetTempPath(), "gearyard-bench-" + Guid.NewGuid().ToString("N"));
        var rt = EngineRuntime.Start(host, new RuntimeOptions { DataDirectory = data, PersistPreferences = false, WriteLogFile = false });
        try
        {
            GameContent.Register();
            rt.LoadSceneNow("DriveCity");
            for (var i = 0; i < 30; i++) rt.RunFrame();
            var throttle = new VirtualAxis("Vertical");
            JoystickInput.RegisterVirtualAxis(throttle);
            var registry = UserVehicles.GetSington();
            // The casts and labels rely on the registry's order: truck, bus, then small car.
            var truck = (CarMachineCtrl)registry.vehicles[0];
            var bus = (CarMachineCtrl)registry.vehicles[1];
            var car = (CarMachineCtrl)registry.vehicles[2];
            var trailer = GameObject.Find("Trailer1")!;

            void Drive(CarMachineCtrl m, bool cab, string what)
            {
                registry.ChangeVehicle(m.gameObject, null);
                if (cab) m.CameraNextChange();
                throttle.Value = 1f;
                // The 90 untimed frames let the vehicle get moving and the camera change take
                // effect before FrameTimes samples 120 frames.
                for (var i = 0; i < 90; i++) rt.RunFrame();
                var t = FrameTimes.Run(rt, host, 120);
                var traffic = EngineObject.FindObjectsOfType<NpcCar>().Length;
                // Draws and vertices are those of the last frame, while the time is a median; 8 ms
                // would print as 125 fps.
                Measure.Report($"{what} ({host.Stats.DrawCalls} draws, {host.Stats.Vertices / 1000}k vertices, {traffic} traffic cars)", t.Frame, $"ms/frame  ({1000.0 / t.Frame:F0} fps)");
                Console.WriteLine("    " + t.Parts);
                throttle.Value = 0f;
                // One step led to the cab view, so three more bring a cycle of four back to the
                // chase view for the next run.
                if (cab) { m.CameraNextChange(); m.CameraNextChange(); m.CameraNextChange(); }
            }

            Drive(truck, false, "truck, chase view");
            Drive(truck, true, "truck, cab view");
            Drive(bus, false, "city bus, chase view");
            Drive(car, false, "small car, chase view");
            Drive(car, true, "small car, cab view");
            registry.ChangeVehicle(truck.gameObject, null);
            // Holds reverse throttle for 30 frames before coupling; the axis stays at -1 until
            // Drive sets it to 1.
            throttle.Value = -1f;
            for (var i = 0; i < 30; i++) rt.RunFrame();
            trailer.SendMessage("ParkOK", truck.transform.Find("ParkCube")!.gameObject);
            truck.ChangeCameraFar(true);
            Drive(truck, false, "truck towing a trailer, far chase view");
        }
        finally
        {
            rt.Shutdown();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }
}
