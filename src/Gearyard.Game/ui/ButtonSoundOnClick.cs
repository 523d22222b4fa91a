namespace Gearyard.Game;

/// <summary>The same as <see cref="ButtonSound"/>, under the name some buttons carry.</summary>
public class ButtonSoundOnClick : ButtonSound
{
}
