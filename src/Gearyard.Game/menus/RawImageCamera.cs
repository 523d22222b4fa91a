namespace Gearyard.Game;

/// <summary>Holds a camera of the garage scene for the panels that show a model through it.</summary>
public class RawImageCamera : Behaviour
{
    public Camera? camera;

    protected override void Start() => NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.ResetCamera_Model);
}
