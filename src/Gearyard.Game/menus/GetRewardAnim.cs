namespace Gearyard.Game;

/// <summary>A rising "+N": a copy of a text floats up and fades out, on real time, then goes.</summary>
public class GetRewardAnim : Behaviour
{
    /// <summary>The text to copy (its object is the template and stays as it is).</summary>
    public Transform? targetText;
    public float animTime = 2f;
    public float moveDistance = 20f;

    public void PlayAnim()
    {
        if (targetText == null) return;
        var copy = Instantiate(targetText.gameObject, targetText.position, targetText.rotation, targetText.parent);
        copy.transform.localScale = Vector3.One;
        copy.SetActive(true);
        var up = copy.transform.position.Y + moveDistance;
        copy.transform.TweenMoveY(up, animTime * 0.8f).SetUpdate(true).OnComplete(() => Anim2(copy.transform));
    }

    public void Anim2(Transform copy)
    {
        if (copy == null) return;
        var group = copy.GetComponent<CanvasGroup>();
        if (group == null) group = copy.gameObject.AddComponent<CanvasGroup>();
        group.TweenFade(0f, animTime * 0.2f).SetUpdate(true).OnComplete(() =>
        {
            if (copy != null) Destroy(copy.gameObject);
        });
    }
}
