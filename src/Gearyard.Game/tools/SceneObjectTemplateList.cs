using System.Globalization;
using BrevikMethodLibrary;

namespace Gearyard.Game;

/// <summary>An authoring aid: a list of object templates kept in name order, found by name.</summary>
public class SceneObjectTemplateList : Behaviour
{
    public List<GameObject?> templates = new();

    /// <summary>Drops empty entries and sorts by name; two templates of one name are logged and both kept.</summary>
    public void SortTemplateList()
    {
        BrevikMethod.ClearNullItem(ref templates);
        var sorted = templates.Cast<GameObject>().ToList();
        BrevikMethod.SortByName(ref sorted, false);
        templates = sorted.Cast<GameObject?>().ToList();
        for (var i = 0; i + 1 < templates.Count; i++)
            if (templates[i]!.name == templates[i + 1]!.name)
                Log.Error(gameObject.name + string.Format(CultureInfo.InvariantCulture, "Error name Conflict with element index {0} and {1}", i, i + 1));
    }

    /// <summary>The last template of exactly that name, or none.</summary>
    public GameObject? GetTemplate(string name)
    {
        for (var i = templates.Count - 1; i >= 0; i--)
            if (templates[i] != null && templates[i]!.name == name) return templates[i];
        return null;
    }
}
