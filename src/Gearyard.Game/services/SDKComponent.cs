namespace Gearyard.Game;

/// <summary>Base of every object that receives results from the ads facade.</summary>
public class SDKComponent : Behaviour
{
    /// <summary>Re-applies the ad state; the facade never calls it.</summary>
    public virtual void FreashData() { }

    /// <summary>A post to Twitter succeeded. Nothing calls it.</summary>
    public virtual void TwPostSucceeded() { }

    /// <summary>A post to Facebook succeeded. Nothing calls it.</summary>
    public virtual void FBPostSucceeded() { }

    /// <summary>The rewarded video this object asked for paid out: grant the reward here and only here.</summary>
    public virtual void OnRewardAdCompleted() { }
}
