namespace Gearyard.Game;

/// <summary>The panel registry asset, loaded by the stack under "WidgetDatabase". Lookups take the first row of an id.</summary>
public class WidgetDatabase : Asset
{
    public List<WidgetData>? database = new();

    /// <summary>A registry whose list went missing gets an empty one.</summary>
    public void OnEnable()
    {
        database ??= new List<WidgetData>();
    }

    public void Add(WidgetData data)
    {
        OnEnable();
        database!.Add(data);
    }

    public void Remove(WidgetData data)
    {
        OnEnable();
        database!.Remove(data);
    }

    public void RemoveAt(int index)
    {
        OnEnable();
        if (index >= 0 && index < database!.Count) database.RemoveAt(index);
    }

    public int COUNT => database is null ? 0 : database.Count;

    public WidgetData GameUI(int index) => database![index];

    public List<WidgetData> GetDatabase()
    {
        OnEnable();
        return database!;
    }

    /// <summary>Sorts by the text name of each row's id, ordinal.</summary>
    public void SortAlphabeticallyAtoZ()
    {
        OnEnable();
        database!.Sort((a, b) => string.CompareOrdinal(a.Id.ToString(), b.Id.ToString()));
    }
}
