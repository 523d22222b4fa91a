namespace Gearyard.Game;

/// <summary>
/// The pool of passenger templates the bus stops draw from: each template of a list is handed out once before
/// any is handed out again.
/// </summary>
public class PeoplePrefabLoader : Behaviour
{
    /// <summary>The resource the passenger store loads it from.</summary>
    public const string ResourceName = "peoplePrefabLoader";

    public List<DancePeople> studentTemplates = new();
    public List<DancePeople> motherTemplates = new();
    public List<DancePeople> fatherTemplates = new();
    public List<DancePeople> teacherTemplates = new();
    public List<DancePeople> usedStudentTemplates = new();
    public List<DancePeople> usedTeacherTemplates = new();

    public DancePeople? RandomPassengerTemplate() => Draw(studentTemplates, usedStudentTemplates);

    public DancePeople? RandomTeacherTemplate() => Draw(teacherTemplates, usedTeacherTemplates);

    private static DancePeople? Draw(List<DancePeople> list, List<DancePeople> used)
    {
        if (list.Count == 0)
        {
            list.AddRange(used);
            used.Clear();
        }
        return PeoplePositions.Take(list, used);
    }
}
