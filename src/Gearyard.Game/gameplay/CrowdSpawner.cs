namespace Gearyard.Game;

/// <summary>
/// A decorative crowd: <see cref="sizeOfCrowd"/> copies of the chosen template, each in a 20 m square from one
/// of the spawner's own children (picked at random), all facing the spawner. Made when it starts and again on
/// <see cref="SpawnCrowd"/>, which first clears the last crowd.
/// </summary>
public class CrowdSpawner : Behaviour
{
    /// <summary>Side of the square a figure is set in from its anchor, metres.</summary>
    public const float Spread = 20f;

    public GameObject?[] options = Array.Empty<GameObject?>();
    public string[] optionsDesc = Array.Empty<string>();
    public int sizeOfCrowd = 1000;
    public int selectedOption;
    public List<GameObject> spawnedObjects = new();
    /// <summary>The animator whose clips <see cref="GetClipByIndex"/> lists.</summary>
    public Animator? animation;

    protected override void Start() => SpawnCrowd();

    public void SpawnCrowd()
    {
        var old = new HashSet<GameObject>();
        foreach (var o in spawnedObjects)
        {
            if (o == null) continue;
            old.Add(o);
            Destroy(o);
        }
        spawnedObjects.Clear();
        var template = selectedOption >= 0 && selectedOption < options.Length ? options[selectedOption] : null;
        if (template == null)
        {
            Log.Error(gameObject.name + ": the crowd has no template at option " + selectedOption, this);
            return;
        }
        // The anchors are the spawner's own children; figures made before (still there until the frame ends) are not.
        var anchors = new List<Transform>();
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!old.Contains(child.gameObject)) anchors.Add(child);
        }
        if (anchors.Count == 0)
        {
            Log.Error(gameObject.name + ": the crowd has no anchor to stand round", this);
            return;
        }
        var centre = transform.position;
        for (var i = 0; i < sizeOfCrowd; i++)
        {
            var anchor = anchors[Rng.Range(0, anchors.Count)];
            var at = anchor.position + new Vector3(Rng.value * Spread, 0f, Rng.value * Spread);
            var figure = Instantiate(template, at, Quaternion.Identity);
            figure.transform.LookAt(centre, Vector3.UnitY);
            figure.transform.SetParent(transform, true);
            spawnedObjects.Add(figure);
        }
    }

    /// <summary>The clip of the animator's state at that place (from 0), or none.</summary>
    public AnimationClip? GetClipByIndex(int index)
    {
        var controller = animation != null ? animation.controller : null;
        if (controller == null || index < 0 || index >= controller.states.Count) return null;
        return controller.states[index].clip;
    }

    public string? ClipIndexToName(int index)
    {
        var clip = GetClipByIndex(index);
        return clip != null ? clip.name : null;
    }
}
