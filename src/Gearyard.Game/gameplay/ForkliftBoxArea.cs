using System.Collections;
using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// A drop area of the endless forklift mode for boxes of one colour. It counts down on its own; each box of
/// its colour brought in adds <see cref="addTime"/> to it and to the level clock, and pushing the box out takes
/// that back. At 0 the area is gone for the rest of the level.
/// </summary>
public class ForkliftBoxArea : Behaviour
{
    public const string ShovelColliderName = "shovelCollider";
    public const string EnterSound = "ForkLiftEnter";
    public const string ExitSound = "ForkLiftExit";
    public const float ReleasedBoxMass = 50f;

    /// <summary>Boxes of this area's colour inside.</summary>
    public int boxNumber;
    /// <summary>Colour id (0 to 4).</summary>
    public int id;
    public Text? boxNumberText;
    public Text? remainTimeText;
    /// <summary>Forks inside the area.</summary>
    public int shovelColliderHit;
    /// <summary>The area's countdown in seconds.</summary>
    public float startTime = 60f;
    /// <summary>Seconds added per delivered box.</summary>
    public float addTime = 5f;
    public bool updateTime = true;
    public List<GameObject?> forkliftBox = new();
    public MatColorAnim? matColorAnim;

    // The start time as the area itself last left it: a different value means the forklift mode gave this
    // area its own start time, which the first copy of the level clock must not overwrite.
    [NonSerialized] private float ownStartTime;
    [NonSerialized] private bool startTimeGiven;
    [NonSerialized] private bool gone;

    public bool IsGone => gone;

    protected override void Start()
    {
        ownStartTime = startTime;
        DoUpdateTime();
        SetText(boxNumberText, "0");
        StartCoroutine(UpdateTime());
        StartCoroutine(TakeLevelClock());
        matColorAnim = GetComponentInChildren<MatColorAnim>(true);
    }

    /// <summary>The countdown: one second off every second of scaled time while <see cref="updateTime"/>.</summary>
    public IEnumerator UpdateTime()
    {
        while (true)
        {
            if (updateTime) DoUpdateTime();
            yield return new WaitForSeconds(1f);
        }
    }

    private IEnumerator TakeLevelClock()
    {
        yield return new WaitForSecondsRealtime(1f);
        var rule = CarParkGameRule.single;
        NoteGivenStartTime();
        if (rule == null || gone || startTimeGiven) yield break;
        startTime = rule.time;
        ownStartTime = startTime;
    }

    private void NoteGivenStartTime()
    {
        if (startTime != ownStartTime) startTimeGiven = true;
    }

    public void DoUpdateTime()
    {
        NoteGivenStartTime();
        startTime -= 1f;
        ownStartTime = startTime;
        SetText(remainTimeText, startTime.ToString(CultureInfo.InvariantCulture) + " Secs");
        if (startTime > 0f) return;
        updateTime = false;
        gone = true;
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.enabled = false;
        var box = GetComponent<BoxCollider>();
        if (box != null) box.enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A gone area counts nothing more, not even the boxes still in it when its trigger went off.
        if (gone) return;
        if (other.name == ShovelColliderName) shovelColliderHit++;
        var box = BoxOf(other);
        if (box == null) return;
        if (box.id != id)
        {
            AudioManager.PlaySound(ExitSound);
            return;
        }
        Count(+1, EnterSound);
        forkliftBox.Add(box.gameObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (gone) return;
        if (other.name == ShovelColliderName) shovelColliderHit--;
        var box = BoxOf(other);
        // Only a box this area counted is taken back.
        if (box == null || box.id != id || !forkliftBox.Remove(box.gameObject)) return;
        Count(-1, ExitSound);
    }

    private static ForkliftBox? BoxOf(Collider other)
        => other.CompareTag(SRTags.ForkliftBox) ? other.GetComponentInParent<ForkliftBox>() : null;

    // One box in (+1) or out (-1): the area's count and time, the level clock and the delivered count.
    private void Count(int sign, string sound)
    {
        boxNumber += sign;
        NoteGivenStartTime();
        startTime += sign * addTime;
        ownStartTime = startTime;
        var rule = CarParkGameRule.single;
        if (rule != null)
        {
            rule.time += sign * addTime;
            rule.ingameMission.completeMissionNumber += sign;
        }
        SetText(boxNumberText, boxNumber.ToString(CultureInfo.InvariantCulture));
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreshBoxNumber);
        AudioManager.PlaySound(sound);
        DoAnim();
    }

    /// <summary>The counters pulse.</summary>
    public void DoAnim()
    {
        Pulse(boxNumberText);
        Pulse(remainTimeText);
    }

    private static void Pulse(Text? text)
    {
        if (text == null) return;
        var tween = text.GetComponent<TranformScaleTween>();
        if (tween != null) tween.DoScale();
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    /// <summary>The drop area among <paramref name="carrier"/>'s children (inactive ones too), when it holds one, releases its boxes.</summary>
    public static void ReleaseBoxesBelow(GameObject? carrier)
    {
        if (carrier == null) return;
        var area = carrier.GetComponentInChildren<ForkliftBoxArea>(true);
        if (area != null) area.SetForkliftBoxFreesed(false);
    }

    /// <summary>
    /// Freezing makes the boxes inside ride with the area (no body, children of the area); releasing gives them
    /// a body of mass 50 again and puts them back at the top of the scene.
    /// </summary>
    public void SetForkliftBoxFreesed(bool isFreesed)
    {
        foreach (var obj in forkliftBox)
        {
            if (obj == null) continue;
            var body = obj.GetComponent<Rigidbody>();
            if (isFreesed)
            {
                if (body != null) DestroyImmediate(body);
                obj.transform.SetParent(transform, true);
            }
            else
            {
                if (body == null) body = obj.AddComponent<Rigidbody>();
                body.mass = ReleasedBoxMass;
                obj.transform.SetParent(transform.root.parent, true);
            }
        }
    }
}
