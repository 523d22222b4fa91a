namespace VorbinSystem;

/// <summary>The media-request reply: the media of each game asked for.</summary>
public class VorbinResponseBodyVorbinResources : VorbinResponseBodyBaseMessage
{
    public List<VorbinResponseGameIDResource> results = new();

    public override void CheckAndFixNullError()
    {
        results ??= new List<VorbinResponseGameIDResource>();
        results.RemoveAll(r => r is null);
        foreach (var r in results) r.CheckAndFixNullError();
    }
}
