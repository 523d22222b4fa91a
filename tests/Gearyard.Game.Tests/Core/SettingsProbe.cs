/*
 * Provides a component with fields of several kinds for checking how settings are written out and
 * read back. GetExData registers named values through the base class, and SetExData lets the base
 * handle a list before it reads the enum itself. The Snapshot text taken in Awake and in Start
 * shows which values were in place at each moment.
 */
using System.Globalization;

namespace Gearyard.Game.Tests.Core;

public class SettingsProbeBase : EasyPrefabExData
{
    public int baseValue;
}

/// <summary>A node with one setting of each kind, recording what it sees when it wakes and when it starts.</summary>
public class SettingsProbe : SettingsProbeBase
{
    public enum JumpType { BACK, JUMP, NEXT }

    public float keepTime = 1f;
    public int missionId;
    public int JumpTo;
    public bool isParallel;
    public bool useJump = true;
    public string? nodeName = "";
    public List<float> weights = new();
    public List<int> ids = new();
    public List<bool> flags = new();
    public JumpType jumpType = JumpType.NEXT;
    public static int sharedCount;

    [NonSerialized] public string seenAtAwake = "";
    [NonSerialized] public string seenAtStart = "";

    protected override void Awake() => seenAtAwake = Snapshot();
    protected override void Start() => seenAtStart = Snapshot();

    public string Snapshot() => string.Join(" ", new[] { "keepTime", "missionId", "isParallel", "nodeName", "weights" }.Select(Read));

    /// <summary>A field's value as text: numbers in the invariant culture, list items joined by "|".</summary>
    public string Read(string field)
    {
        // Public fields are found by name, inherited ones such as baseValue included; an unknown
        // name gives null and the next line throws. A static field is read without an instance.
        var f = GetType().GetField(field)!;
        return Text(f.GetValue(f.IsStatic ? null : this));
    }

    /// <summary>
    /// Strings are enumerable too, so they are excluded from the list case. A list of the floats
    /// 0.5 and 2 becomes "0.5|2" whatever the current culture is.
    /// </summary>
    private static string Text(object? v) => v switch
    {
        null => "null",
        System.Collections.IEnumerable e and not string => string.Join("|", e.Cast<object?>().Select(Text)),
        IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString()!,
    };

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(baseValue, "baseValue");
        RegisterValue(keepTime, "keepTime");
        RegisterValue(missionId, "missionId");
        RegisterValue(isParallel, "isParallel");
        RegisterValue(useJump, "useJump");
        RegisterValue(nodeName, "nodeName");
        RegisterListValue(weights, "weights");
        RegisterListValue(ids, "ids");
        RegisterListValue(flags, "flags");
        RegisterValue(jumpType, "jumpType");
    }

    public override void SetExData(List<EasyPrefabsStringData> list)
    {
        base.SetExData(list);
        // The enum is parsed here by name, so "JUMP" sets JUMP; text that doesn't parse leaves the
        // field unchanged.
        foreach (var d in list)
            if (d.Name == "jumpType" && Enum.TryParse<JumpType>(d.value, out var j)) jumpType = j;
    }
}
