namespace Gearyard.Game;

/// <summary>What the two bus stop nodes share: walking a passenger along a path, and the short hurry fade.</summary>
public static class BusStopPeople
{
    /// <summary>The folder of passenger templates; an alighting passenger is made again from "Persons/" + its name.</summary>
    public const string PersonsFolder = "Persons/";
    public const string BoardDoorTween = "OpenBusDoor";
    public const string BackDoorTween = "OpenBackDoor";

    /// <summary>A passenger sets off along a path; with no path (a bus without its paths) it is inside at once.</summary>
    public static void Walk(DancePeople? person, Transform[]? path, bool getOn)
    {
        if (person == null) return;
        person.isGetOn = getOn;
        if (path is { Length: > 0 })
        {
            person.WalkToTarget(path);
            return;
        }
        if (getOn) person.gameObject.SetActive(false);
        else person.isOver = true;
    }

    public static void SetSpeed(List<DancePeople> people, float factor)
    {
        foreach (var p in people)
            if (p != null) p.tranlateSpeed = factor;
    }

    /// <summary>
    /// The template an alighting passenger is made again from: its object's name without a copy's mark, found
    /// under "Persons/"; none when there is no such template.
    /// </summary>
    public static GameObject? TemplateFor(DancePeople? person)
    {
        if (person == null) return null;
        var name = person.gameObject.name;
        const string mark = "(Clone)";
        if (name.EndsWith(mark, StringComparison.Ordinal)) name = name[..^mark.Length].TrimEnd();
        return Resources.Load<GameObject>(PersonsFolder + name);
    }

    /// <summary>The park object the stop's place holds (the bus's), or none.</summary>
    public static GameObject? ParkedObject(ParkArea place)
        => place.center != null && place.center.target != null ? place.center.target.gameObject : null;

    /// <summary>
    /// The rest of a stop's passengers hurried behind a short fade: the stop's "DoTimeScale" speeds them up after
    /// 0.5 s and its "_ChangeOver" ends it after 1 s.
    /// </summary>
    public static void Hurry(Behaviour stop)
    {
        FadeEffect.DoFade(0.5f, stop.gameObject, "ChangeOver", 0.5f);
        stop.Invoke("DoTimeScale", 0.5f);
        stop.Invoke("_ChangeOver", 1f);
    }

    public static void LevelClockCountsDown(bool down)
    {
        var rule = CarParkGameRule.single;
        if (rule != null) rule.decreaseTime = down;
    }
}
