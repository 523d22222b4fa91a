namespace Gearyard.Game;

/// <summary>One of its children, chosen by number, shown: in place in a factory, elsewhere as a copy at the top of the scene.</summary>
public class TrashRandom : Behaviour
{
    public int randomIndex;
    public List<GameObject> trashTypes = new();

    public void AddTrashTypes()
    {
        trashTypes.Clear();
        for (var i = 0; i < transform.childCount; i++) trashTypes.Add(transform.GetChild(i).gameObject);
    }

    public void SetTrashType(int targetIndex)
    {
        trashTypes.RemoveAll(t => t == null);
        if (trashTypes.Count == 0) return;
        randomIndex = (targetIndex % trashTypes.Count + trashTypes.Count) % trashTypes.Count;
        var chosen = trashTypes[randomIndex];
        var parent = transform.parent;
        if (parent != null && parent.name.Contains("Factory", StringComparison.Ordinal))
        {
            chosen.SetActive(true);
            return;
        }
        var copy = Instantiate(chosen, chosen.transform.position, chosen.transform.rotation);
        copy.SetActive(true);
    }
}
