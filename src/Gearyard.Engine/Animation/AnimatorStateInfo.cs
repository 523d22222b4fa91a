namespace Gearyard.Engine.Animation;

/// <summary>What a layer is playing: the state's name, how far it has played (1 per play) and its length.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string name, float normalizedTime, float length, float speed)
    {
        this.name = name;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
    }

    public readonly string name;
    public readonly float normalizedTime;
    public readonly float length;
    public readonly float speed;

    public bool IsName(string stateName) => name.Length > 0 && name == stateName;
}
