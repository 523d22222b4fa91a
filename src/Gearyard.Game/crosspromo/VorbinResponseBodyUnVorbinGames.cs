namespace VorbinSystem;

/// <summary>One page of other games; an empty page means the end.</summary>
public class VorbinResponseBodyUnVorbinGames : VorbinResponseBodyBaseMessage
{
    public List<VorbinResponseGameInfoAndResource> games = new();

    public override void CheckAndFixNullError() => games = VorbinResponseGameInfoAndResource.CheckAndFixNullError(games);
}
