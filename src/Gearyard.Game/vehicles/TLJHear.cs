namespace Gearyard.Game;

/// <summary>A head part that turns a little with the steering.</summary>
public class TLJHear : Behaviour
{
    /// <summary>Current yaw, degrees.</summary>
    public float nowangel;

    protected override void Update()
    {
        nowangel = Mathf.MoveTowards(nowangel, MobileAxisInput.GetAxis("Horizontal") * 10f, 50f * Time.deltaTime);
        transform.localEulerAngles = new Vector3(-90f, nowangel, 0f);
    }
}
