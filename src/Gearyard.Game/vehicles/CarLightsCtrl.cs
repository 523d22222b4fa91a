/*
 * Update polls the input each frame and pushes the result to the lamp arrays through SetLightsOn.
 * The beep is the part with memory: isBackPlaying records that the repeating PlayBackSound call is
 * scheduled, so it is scheduled once on entering reverse and cancelled once on leaving it. The
 * rigid body is looked up when first needed and then kept.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Lamps and a reversing beep worked by the button-driven axes: indicators while steering with throttle, brake lamps on "Jump".</summary>
public class CarLightsCtrl : Behaviour
{
    public GameObject[] breakLight = Array.Empty<GameObject>();
    public GameObject[] rightLight = Array.Empty<GameObject>();
    public GameObject[] leftLight = Array.Empty<GameObject>();
    public bool isBackPlaying;

    [NonSerialized] private Rigidbody? body;

    protected override void Update()
    {
        var h = MobileAxisInput.GetAxis("Horizontal");
        var v = MobileAxisInput.GetAxis("Vertical");
        SetLightsOn(rightLight, h > 0f && v != 0f);
        SetLightsOn(leftLight, h < 0f && v != 0f);
        SetLightsOn(breakLight, MobileAxisInput.GetButton("Jump"));

        if (body == null) body = GetComponent<Rigidbody>();
        var local = body != null ? transform.InverseTransformDirection(body.velocity) : Vector3.Zero;
        // Back throttle and a backward speed above 2 must both hold; with no rigid body, local is
        // zero and no beep starts.
        if (v < 0f && local.Z < -2f)
        {
            if (isBackPlaying) return;
            isBackPlaying = true;
            InvokeRepeating(nameof(PlayBackSound), 0.1f, 1f);
        }
        else if (isBackPlaying)
        {
            isBackPlaying = false;
            CancelInvoke(nameof(PlayBackSound));
        }
    }

    public void SetLightsOn(GameObject[] lamps, bool isOn)
    {
        foreach (var l in lamps)
            if (l != null && l.activeSelf != isOn) l.SetActive(isOn);
    }

    public void PlayBackSound() => AudioManager.PlaySound3DAtTransform(CarMachineCtrl.BeepGroup, transform, 1f);
}
