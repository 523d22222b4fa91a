namespace Gearyard.Game;

/// <summary>A currency icon that pulses when its currency is gained ("DoCashScale", "DoKeyScale" or "DoDiamondScale").</summary>
public class ButtonScale : TranformScaleTween
{
    public tokenType _type = tokenType.cash;

    protected override void Start()
    {
        var name = _type switch
        {
            tokenType.key => "DoKeyScale",
            tokenType.diamond => "DoDiamondScale",
            _ => "DoCashScale",
        };
        NotificationCenter.DefaultCenter.AddObserver(this, name);
    }

    public void DoCashScale() => DoScale();

    public void DoKeyScale() => DoScale();

    public void DoDiamondScale() => DoScale();
}
