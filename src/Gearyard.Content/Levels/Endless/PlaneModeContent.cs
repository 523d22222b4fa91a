using Gearyard.Content.Machines;
using Gearyard.Content.UiKit;
using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The sky-rings mode's content in the level scene, under its root "PlaneModeContent": the sky routes (named
/// by the level rule), the task tree that puts the plane chosen in the garage on the airfield's runway and
/// then runs the ring chase along the routes, the plane's camera set (its own camera on the follow rig and a
/// far camera by the control tower), the sea and the depths below the world as crash volumes, and the
/// "CheckPointAnimation" call-out of a ring passed.
/// </summary>
public static class PlaneModeContent
{
    public const string RootName = "PlaneModeContent";
    public const string CheckPointText = "CHECKPOINT!";
    public const string CallOutName = "CheckPoint CallOut";

    /// <summary>Fills the scene's root "PlaneModeContent"; a scene without one has no plane mode.</summary>
    public static void Build(Scene scene, CarParkGameRule rule)
    {
        var root = scene.GetRootGameObjects().FirstOrDefault(g => g.name == RootName);
        if (root == null) return;
        var t = root.transform;
        rule.skySplines = SkyRoutes.Build(t);
        Tasks(t, root.activeSelf);
        Cameras(t, rule, root.activeSelf);
        foreach (var zone in CityLayout.Current.deadZones)
            LevelLooks.Trigger<DeadZone>(zone.name, t, zone.bounds.center, zone.bounds.size);
        CallOut(t);
    }

    /// <summary>The plane of the garage's choice, made on the runway, then the chase.</summary>
    private static void Tasks(Transform parent, bool current)
    {
        var start = new GameObject("PlaneModeStart");
        start.transform.SetParent(parent, false);
        start.AddComponent<NodeStart>().isParent = true;

        var runway = CityLayout.Current.spawnPoints.First(s => s.name == "RunwayStart");
        var place = new GameObject("PlacePlane");
        place.transform.SetParent(start.transform, false);
        place.transform.SetPositionAndRotation(runway.position, runway.rotation);
        var placing = place.AddComponent<InstantiateCar>();
        placing._carType = 2;
        if (current) placing.plane = ChosenPlane();

        var chase = new GameObject("SkyRings");
        chase.transform.SetParent(start.transform, false);
        var mode = chase.AddComponent<PlaneMode>();
        var placer = new GameObject("RingPlacer");
        placer.transform.SetParent(chase.transform, false);
        var rings = placer.AddComponent<RandomCheckPoint>();
        rings.ringTemplate = Resources.Load<GameObject>(RingTemplates.CheckPointRing);
        rings.smallRingTemplate = Resources.Load<GameObject>(RingTemplates.SmallRing);
        mode.randomRingAdder = rings;
    }

    /// <summary>The plane the mode's record names, or the first plane when it names none.</summary>
    private static VehicleMachineCtrl? ChosenPlane()
    {
        var kind = MachineKindTable.Plane;
        var key = Main.Sington().GetNowModeData().nowCar.Key;
        var number = kind.kind.NumberOf(key);
        var template = Resources.Load<GameObject>(kind.TemplatePath(number > 0 ? number : kind.kind.firstNumber));
        return template != null ? template.GetComponent<VehicleMachineCtrl>() : null;
    }

    /// <summary>
    /// The plane's camera rides the follow rig beside its main camera (first, so the rig's shake moves it), and
    /// the far camera looks down the runway from the tower while no plane is flown.
    /// </summary>
    private static void Cameras(Transform parent, CarParkGameRule rule, bool current)
    {
        var set = new GameObject("CamerasCollect").AddComponent<CamerasCollect>();
        set.transform.SetParent(parent, false);
        var rig = rule.followCamera;
        var holder = rig != null ? rig.nunRotate : null;
        if (current && holder != null)
        {
            var main = holder.GetComponentInChildren<Camera>(true);
            var plane = new GameObject("Plane Camera") { tag = SRTags.MainCamera };
            plane.transform.SetParent(holder, false);
            plane.transform.SetAsFirstSibling();
            var cam = plane.AddComponent<Camera>();
            CityWorld.ConfigureCamera(cam);
            cam.nearClipPlane = 0.2f;
            cam.fieldOfView = 62f;
            plane.AddComponent<Gearyard.Engine.Audio.AudioListener>();
            plane.SetActive(false);
            set.planeCamera = cam;
            set.mainCamera = main;
        }

        var airfield = CityLayout.Current.airfield;
        var far = new GameObject("Far Camera");
        far.transform.SetParent(parent, false);
        var eye = airfield.runwayStart + new Vector3(120f, 34f, -95f);
        far.transform.SetPositionAndRotation(eye, Quaternion.LookRotation(airfield.runwayStart + new Vector3(70f, 0f, 0f) - eye));
        var farCam = far.AddComponent<Camera>();
        CityWorld.ConfigureCamera(farCam);
        farCam.fieldOfView = 50f;
        // Over the main camera while it shows, before the plane takes off.
        farCam.depth = 1f;
        set.mainCamera_F = far;
    }

    /// <summary>The word that pops up as a ring is passed, and goes again a moment later.</summary>
    private static void CallOut(Transform parent)
    {
        var canvas = Ui.Canvas("PlaneModeCallOut", IngameHud.SortingOrder - 1, parent);
        var text = Ui.Text(canvas.transform, CheckPointText, UiTextStyle.Title);
        text.gameObject.name = CallOutName;
        text.rectTransform.Size(700, 90).anchoredPosition = new Vector2(0, 170);
        text.fontSize = 60;
        text.color = RingTemplates.RingColor;
        text.raycastTarget = false;
        text.gameObject.AddComponent<Outline>().effectColor = new Color(0f, 0f, 0f, 0.7f);
        var pop = UiPanels.Motion(text.gameObject, UiMotion.Pop, PlaneMode.CheckPointTween);
        pop.showStartScale = Vector3.Zero;
        pop.hideScale = Vector3.Zero;
        pop.ShowOverNextIDToPlayer = PlaneMode.CheckPointTween;
        pop.ShowOverNextIDToPlayerDelay = 0.8f;
        pop.showOverIsUseShow = false;
        pop.useTweenOverCall = true;
        text.rectTransform.localScale = Vector3.Zero;
    }
}
