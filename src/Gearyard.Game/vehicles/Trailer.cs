namespace Gearyard.Game;

/// <summary>
/// A towable body: it stands kinematic at its saved pose until coupled, leaves its parent half a second
/// after the scene starts, and its lamps copy the towing vehicle's.
/// </summary>
public class Trailer : Behaviour
{
    /// <summary>The centre-of-mass point.</summary>
    public Transform? center;
    /// <summary>The saved local position and Euler angles.</summary>
    public Vector3 pos;
    public Vector3 angle;
    public GameObject? leftBackLight;
    public GameObject? rightBackLight;
    public GameObject? backRunLight;
    public GameObject? breakLight;

    protected override void Start()
    {
        var body = GetComponent<Rigidbody>();
        if (body != null)
        {
            if (center != null) body.centerOfMass = center.localPosition;
            body.isKinematic = true;
        }
        transform.localPosition = pos;
        transform.localEulerAngles = angle;
        Invoke(nameof(Init), 0.5f);
        TrackLightState(null, null, null, null);
    }

    /// <summary>Leaves the parent, keeping its place in the world.</summary>
    public void Init() => transform.SetParent(null, true);

    /// <summary>Each lamp takes the state of its source; no source is off.</summary>
    public void TrackLightState(GameObject? leftFlashState, GameObject? rightFlashState, GameObject? backRunState, GameObject? breakState)
    {
        SetLeftBackLight(GetItemActiveState(leftFlashState));
        SetRightBackLight(GetItemActiveState(rightFlashState));
        SetBackRunLight(GetItemActiveState(backRunState));
        SetBreakLight(GetItemActiveState(breakState));
    }

    public void SetLeftBackLight(bool on) => SetItemActiveState(leftBackLight, on);
    public void SetRightBackLight(bool on) => SetItemActiveState(rightBackLight, on);
    public void SetBackRunLight(bool on) => SetItemActiveState(backRunLight, on);
    public void SetBreakLight(bool on) => SetItemActiveState(breakLight, on);

    public void SetItemActiveState(GameObject? item, bool flag)
    {
        if (item != null && item.activeSelf != flag) item.SetActive(flag);
    }

    public bool GetItemActiveState(GameObject? item) => item != null && item.activeSelf;

    /// <summary>Authoring aid: the lamps from the children named "LeftLight", "RightLight", "BackLight" and "BreakLight".</summary>
    public void SearchLightObject()
    {
        foreach (var t in GetComponentsInChildren<Transform>(true))
        {
            switch (t.name)
            {
                case "LeftLight": leftBackLight = t.gameObject; break;
                case "RightLight": rightBackLight = t.gameObject; break;
                case "BackLight": backRunLight = t.gameObject; break;
                case "BreakLight": breakLight = t.gameObject; break;
            }
        }
    }

    /// <summary>Authoring aid: keeps the current local pose as the one to stand at.</summary>
    public void SaveData()
    {
        pos = transform.localPosition;
        angle = transform.localEulerAngles;
    }

    public void Connect() { }
}
