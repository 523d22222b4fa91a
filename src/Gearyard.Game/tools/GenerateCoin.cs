/*
 * On a frame where the pointer button goes down, copies the coin template, starts its flight to
 * Target and raises the score at once, without waiting for arrival. Lacking a target or template,
 * it neither makes nor counts a coin.
 */
using System.Globalization;
using Oskun.Actor;

namespace Gearyard.Game;

/// <summary>Each press of the screen sends a coin from the pointer to the target and counts it.</summary>
public class GenerateCoin : Behaviour
{
    public const string TemplatePath = "coin";

    public Transform? Target;
    public Text? Score;
    public int _score = 5;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Target == null) return;
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null) return;
        var coin = Instantiate(template);
        coin.SetActive(true);
        coin.AddComponent<Actor>().DoPositionTween(Input.mousePosition, Target.position, 1f, 0f, Ease.InExpo);
        // False keeps the coin's local placement instead of its world placement.
        coin.transform.SetParent(transform, false);
        UpdateScore();
    }

    public void UpdateScore()
    {
        // Counts on from the field's value: from 5, the first coin shows "{6}".
        _score++;
        if (Score != null) Score.text = "{" + _score.ToString(CultureInfo.InvariantCulture) + "}";
    }
}
