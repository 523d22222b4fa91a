/*
 * Start takes the text already on Typer as the message and blanks it. StartTyping launches
 * TypeText, which blinks the cursor, adds the letters and finally calls StartTyping again, so the
 * cycle repeats until StopTyping ends the coroutines and hides the text.
 */
using System.Collections;

namespace Gearyard.Game;

/// <summary>A typewriter text: a blinking cursor, then the message letter by letter, again and again after five seconds.</summary>
public class AutoType : Behaviour
{
    public float letterPause = 0.1f;
    public string message = "";
    public Text? Typer;
    public bool AutoPlay;

    /// <summary>
    /// Nine steps of 0.2 seconds each, so the cursor blinks for about 1.8 seconds before the first
    /// letter.
    /// </summary>
    private static readonly string[] Cursor = { "_", "", "_", "", "_", "", "_", "", "_" };

    protected override void Start()
    {
        if (Typer != null)
        {
            message = Typer.text;
            Typer.text = "";
        }
        if (AutoPlay) StartTyping();
    }

    public void StartTyping()
    {
        if (Typer == null) return;
        Typer.gameObject.SetActive(true);
        Typer.text = "";
        StartCoroutine(TypeText());
    }

    public void StopTyping()
    {
        StopAllCoroutines();
        if (Typer != null) Typer.gameObject.SetActive(false);
    }

    private IEnumerator TypeText()
    {
        foreach (var c in Cursor)
        {
            Typer!.text = c;
            yield return new WaitForSeconds(0.2f);
        }
        Typer!.text = "";
        foreach (var letter in message)
        {
            Typer.text += letter;
            yield return null;
            yield return new WaitForSeconds(letterPause);
        }
        yield return new WaitForSeconds(5f);
        // Starts a fresh coroutine just as this one runs out.
        StartTyping();
    }
}
