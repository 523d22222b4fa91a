namespace Gearyard.Game;

/// <summary>The lock badge's bounce when a locked item is chosen: two pieces spring back from half size.</summary>
public class UnlockAnimate : Behaviour
{
    /// <summary>Pieces 0 and 1 bounce.</summary>
    public Transform[] list = Array.Empty<Transform>();
    public Vector3 s1 = Vector3.One;
    public Vector3 s2 = Vector3.One;

    protected override void Start()
    {
        if (list.Length > 0 && list[0] != null) s1 = list[0].localScale;
        if (list.Length > 1 && list[1] != null) s2 = list[1].localScale;
    }

    public void shake()
    {
        Play2();
        Invoke(nameof(Play1), 0.1f);
    }

    public void Play1() => Bounce(0, s1);

    public void Play2() => Bounce(1, s2);

    private void Bounce(int index, Vector3 scale)
    {
        if (index >= list.Length || list[index] == null) return;
        var piece = list[index];
        piece.localScale = scale * 0.5f;
        piece.TweenScale(scale, 0.5f).SetEase(Ease.OutElastic).SetUpdate(true);
    }
}
