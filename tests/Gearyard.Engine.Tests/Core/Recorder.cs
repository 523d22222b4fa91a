namespace Gearyard.Engine.Tests.Core;

/// <summary>Writes every lifecycle call it gets into a shared journal.</summary>
public class Recorder : Behaviour
{
    // One journal per runtime: tests of other classes run beside this one.
    private static readonly RunLocal<List<string>> journal = new(() => new List<string>());
    public static List<string> Journal => journal.Value;
    public string label = "r";
    public int setting;
    public int settingSeenAtStart = -1;
    public int updates;

    private void Add(string what) => Journal.Add(label + "." + what);

    protected override void Awake() => Add("Awake");
    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() { settingSeenAtStart = setting; Add("Start"); }
    protected override void Update() { updates++; if (updates == 1) Add("Update"); }
    protected override void LateUpdate() { if (updates == 1) Add("LateUpdate"); }
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");

    private void Ping() => Add("Ping");
    private void Hello(string who) => Add("Hello " + who);
}
