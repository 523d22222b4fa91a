namespace Gearyard.Game.Tests.Vehicles;

/// <summary>
/// A stage for the road machines: flat ground, the follow camera rig and the drive overlay, with the
/// machine templates of the game's content.
/// </summary>
public abstract class MachineTest : GameTest
{
    protected const string Stage = "MachineTestStage";
    protected SmoothFollow Camera = null!;

    protected MachineTest()
    {
        SceneManager.AddExtraScene(Stage, _ =>
        {
            var ground = new GameObject("Ground") { layer = 10 };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(600f, 1f, 600f);
            EngineObject.Instantiate(Resources.Load<GameObject>("Machines/CameraRig")!);
            EngineObject.Instantiate(Resources.Load<GameObject>("Machines/DriveOverlay")!);
        });
    }

    protected void OpenStage()
    {
        Runtime.LoadSceneNow(Stage);
        Frames(1);
        Camera = EngineObject.FindObjectOfType<SmoothFollow>()!;
    }

    protected static GameObject Place(string path, Vector3 at, float heading = 0f)
        => EngineObject.Instantiate(Resources.Load<GameObject>(path)!, at, Quaternion.Euler(0f, heading, 0f));

    /// <summary>A machine from its template, registered and started.</summary>
    protected T Machine<T>(string path, Vector3 at, float heading = 0f) where T : VehicleMachineCtrl
    {
        var m = Place(path, at, heading).GetComponent<T>()!;
        UserVehicles.GetSington().RegisterVehicle(m);
        Frames(2);
        return m;
    }

    protected void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60f));
}
