namespace Gearyard.Game;

/// <summary>Sets the touch-gesture input's interface-compatibility switch.</summary>
public class UICompatibility : Behaviour
{
    public void SetCompatibility(bool value) => TouchControlInput.UICompatibility = value;
}
