namespace Gearyard.Game;

/// <summary>
/// Authoring help for a course: keeps <see cref="number"/> random mission points and one random end point of
/// the candidates, puts the player's start on another mission candidate, and destroys the rest.
/// </summary>
public class LevelCreator : Behaviour
{
    public List<GameObject> missionlist = new();
    public List<GameObject> finallist = new();
    public Transform? startpoint;
    public int number = 4;

    public void CreartLevel()
    {
        if (missionlist.Count < number + 1 || finallist.Count == 0 || startpoint == null)
        {
            Log.Error(name + ": thinning needs " + (number + 1) + " mission candidates, an end candidate and a start point");
            return;
        }
        for (var i = 0; i < number; i++) missionlist.RemoveAt(Rng.Range(0, missionlist.Count));
        var start = missionlist[Rng.Range(0, missionlist.Count)].transform;
        startpoint.SetPositionAndRotation(start.position, start.rotation);
        startpoint.position += startpoint.up * 2.5f;
        finallist.RemoveAt(Rng.Range(0, finallist.Count));
        foreach (var go in missionlist.Concat(finallist))
            if (go != null) DestroyImmediate(go);
        missionlist.Clear();
        finallist.Clear();
    }
}
