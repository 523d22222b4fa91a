using Gearyard.Game;

namespace Gearyard.Content.People;

/// <summary>
/// The people the game loads: passengers under "Persons/" (students, teachers, mothers, fathers), the pool the
/// bus stops draw them from ("PeoplePrefabLoader"), and the still, single-mesh figures crowds are made of
/// under "Crowd/".
/// </summary>
public static class PeopleTemplates
{
    public const string PoolPath = "PeoplePrefabLoader";
    public const string CrowdFolder = "Crowd/";

    private static readonly PersonPose[] CrowdPoses =
    {
        PersonPose.Standing, PersonPose.Chatting, PersonPose.Phone, PersonPose.Cheering,
        PersonPose.Standing, PersonPose.Waving, PersonPose.Chatting, PersonPose.Walking,
    };

    public static void Register()
    {
        foreach (var s in PersonStyle.Students.Concat(PersonStyle.Teachers).Concat(PersonStyle.Mothers).Concat(PersonStyle.Fathers))
            Resources.RegisterTemplate(BusStopPeople.PersonsFolder + s.name, () => Passenger(s));
        Resources.RegisterTemplate(PoolPath, Pool);
        for (var i = 0; i < PersonStyle.Crowd.Length; i++)
        {
            var (style, pose) = (PersonStyle.Crowd[i], CrowdPoses[i % CrowdPoses.Length]);
            Resources.RegisterTemplate(CrowdFolder + style.name, () => CrowdFigure(style, pose));
        }
    }

    /// <summary>The crowd figure templates, in order.</summary>
    public static IEnumerable<string> CrowdPaths => PersonStyle.Crowd.Select(s => CrowdFolder + s.name);

    /// <summary>A passenger: the figure with its animator, walking and greeting, maybe something in its hand, and a soft shadow.</summary>
    public static GameObject Passenger(PersonStyle s)
    {
        var root = PersonLooks.Build(s);
        var animator = root.AddComponent<Animator>();
        PersonClips.AddTo(animator, s.size);
        var person = root.AddComponent<DancePeople>();
        person.helloAudio = new[] { "PeopleHello" };
        person.byeAudio = new[] { "PeopleBye" };
        var hand = root.transform.Find(PersonLooks.RightHand)!;
        root.AddComponent<RandomObjectInHand>().inHandObjects = HandItems(hand, s.size);
        BlobShadow.Under(root.transform, 0.55f * s.size, 0.45f * s.size, 2f);
        return root;
    }

    /// <summary>A bag, a book and a cup, hidden until the passenger picks one.</summary>
    private static GameObject?[] HandItems(Transform hand, float size)
    {
        GameObject Item(string name, Vector3 at, Vector3 box, Color c)
        {
            var k = PersonLooks.Kit();
            k.Trim(at * size, box * size, c);
            return k.Bake(name, hand);
        }
        return new GameObject?[]
        {
            Item("Bag", new Vector3(0f, -0.14f, 0f), new Vector3(0.1f, 0.24f, 0.3f), new Color(0.45f, 0.28f, 0.16f)),
            Item("Book", new Vector3(0f, -0.02f, 0.06f), new Vector3(0.04f, 0.22f, 0.16f), new Color(0.15f, 0.35f, 0.7f)),
            Item("Cup", new Vector3(0f, 0.04f, 0.05f), new Vector3(0.07f, 0.11f, 0.07f), new Color(0.95f, 0.95f, 0.92f)),
        };
    }

    private static GameObject Pool()
    {
        var go = new GameObject(PoolPath);
        var pool = go.AddComponent<PeoplePrefabLoader>();
        List<DancePeople> Of(IEnumerable<PersonStyle> styles) => styles
            .Select(s => Resources.Load<GameObject>(BusStopPeople.PersonsFolder + s.name))
            .Where(t => t != null).Select(t => t!.GetComponent<DancePeople>()!).ToList();
        pool.studentTemplates = Of(PersonStyle.Students);
        pool.teacherTemplates = Of(PersonStyle.Teachers);
        pool.motherTemplates = Of(PersonStyle.Mothers);
        pool.fatherTemplates = Of(PersonStyle.Fathers);
        return go;
    }

    /// <summary>A still figure in one mesh, static and on the crowds' layer, so a crowd merges into few draws and goes from view with distance.</summary>
    private static GameObject CrowdFigure(PersonStyle s, PersonPose pose)
    {
        var go = new GameObject(s.name) { isStatic = true, layer = World.CityWorld.CrowdLayer };
        go.AddComponent<MeshFilter>().sharedMesh = PersonLooks.Baked(s, pose);
        go.AddComponent<MeshRenderer>().sharedMaterial = PersonLooks.Material;
        return go;
    }
}
