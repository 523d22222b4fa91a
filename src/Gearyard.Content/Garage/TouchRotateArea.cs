namespace Gearyard.Content.Garage;

/// <summary>
/// The screen area where a drag turns the show camera ("TouchRotate"): the drag pad only starts drags
/// inside it, so dragging a carousel or pressing a button never turns the car.
/// </summary>
public class TouchRotateArea : Behaviour
{
    private readonly Vector3[] corners = new Vector3[4];

    protected override void Update()
    {
        var rt = (RectTransform)transform;
        rt.GetWorldCorners(corners);
        TouchControlInput.DefaultPad.area = new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    protected override void OnDisable() => TouchControlInput.DefaultPad.area = null;
}
