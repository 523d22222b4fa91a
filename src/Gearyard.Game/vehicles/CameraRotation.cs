namespace Gearyard.Game;

/// <summary>A mouse orbit: dragging turns the object (yaw all round, pitch between the limits), the wheel scales it.</summary>
public class CameraRotation : Behaviour
{
    /// <summary>Yaw in degrees.</summary>
    public float X;
    /// <summary>Pitch in degrees.</summary>
    public float Y;
    public float Speed = 0.2f;
    public float MaxY = 60f;
    public float MinY = -10f;

    protected override void Start() => Apply();

    protected override void OnGUI()
    {
        foreach (var e in GuiEvent.ThisFrame)
        {
            if (e.type == GuiEventType.MouseDrag)
            {
                X = (X + Speed * e.delta.X + 360f) % 360f;
                Y = Math.Clamp(Y + Speed * e.delta.Y, MinY, MaxY);
            }
            else if (e.type == GuiEventType.ScrollWheel)
                transform.localScale *= MathF.Pow(0.99f, -e.delta.Y);
            Apply();
        }
    }

    private void Apply() => transform.rotation = Quaternion.Euler(0f, X, 0f) * Quaternion.Euler(Y, 0f, 0f);
}
