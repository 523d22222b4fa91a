namespace Gearyard.Game;

/// <summary>Takes its object away when a control calls <see cref="Close"/>: a window a test screen opened on its own canvas.</summary>
public class DestroyOnCall : Behaviour
{
    public void Close() => Destroy(gameObject);
}
