using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// What the city bus needs for passengers: on its park object the ways in through the front door and out
/// through the middle one, and door leaves that slide open while people get on ("OpenBusDoor") or off
/// ("OpenBackDoor") and close again when they are done.
/// </summary>
internal static class BusPassengerPaths
{
    public static GameObject Add(GameObject bus)
    {
        var cube = bus.transform.Find(ParkTriger.DefaultParkObjName);
        if (cube == null)
        {
            Log.Error(bus.name + " has no park object for its passenger paths");
            return bus;
        }
        var info = cube.gameObject.AddComponent<BusRoadInfo>();
        // Points in the bus's frame, turned with it: a boarding passenger on the kerb side (+x of the last point) walks
        // the last two; an alighting one starts at the first, facing out.
        info.list = new[]
        {
            Point(cube, "In Outside", new Vector3(2.2f, 0f, BusLooks.FrontDoorZ), 0f),
            Point(cube, "In Step", new Vector3(1.1f, 0.15f, BusLooks.FrontDoorZ), 0f),
            Point(cube, "In Aisle", new Vector3(0.3f, 0.4f, BusLooks.FrontDoorZ - 0.6f), 0f),
        };
        info.getOffPointList = new[]
        {
            Point(cube, "Out Aisle", new Vector3(0.3f, 0.4f, BusLooks.BackDoorZ + 0.3f), 90f),
            Point(cube, "Out Step", new Vector3(1.15f, 0.15f, BusLooks.BackDoorZ), 90f),
            Point(cube, "Out Kerb", new Vector3(2.2f, 0f, BusLooks.BackDoorZ - 0.5f), 90f),
        };
        foreach (var (door, tween) in new[] { (BusLooks.FrontDoor, BusStopPeople.BoardDoorTween), (BusLooks.BackDoor, BusStopPeople.BackDoorTween) })
            foreach (var leaf in bus.GetComponentsInChildren<Transform>(true).Where(t => t.name.StartsWith(door + " ", StringComparison.Ordinal)))
                Slide(leaf, tween, leaf.name.EndsWith("Back", StringComparison.Ordinal) ? -1f : 1f);
        return bus;
    }

    private static Transform Point(Transform cube, string name, Vector3 inBus, float yaw)
    {
        var t = new GameObject(name).transform;
        t.SetParent(cube, false);
        t.localPosition = inBus - cube.localPosition;
        t.localRotation = Quaternion.Euler(0f, yaw, 0f);
        return t;
    }

    /// <summary>Hidden is open (the leaf slid out and along the side), shown is closed where it was built.</summary>
    private static void Slide(Transform leaf, string tween, float along)
    {
        var closed = leaf.localPosition;
        var open = closed + new Vector3(0.06f, 0f, along * 0.55f);
        var t = leaf.gameObject.AddComponent<UITween>();
        t.tweenName = tween;
        t.tweenType = UITweenType.uiPosition;
        t.isTransfromPosition = true;
        t.ignoreTimeScale = false;
        t.showTime = t.hideTime = 0.6f;
        t.showEase = t.hideEase = Ease.InOutSine;
        t.showStartPosition = open;
        t.showTargetPosition = closed;
        t.hidePosition = open;
    }
}
