namespace Gearyard.Game;

/// <summary>A simpler attachment: when its own parking test reports, the object snaps onto the disc (or back into place).</summary>
public class ConnectCargoToDisc : Behaviour
{
    public DiscControl? targetDisc;
    /// <summary>Reset the pose instead of attaching.</summary>
    public bool isUnload;

    public void ParkOK(object target)
    {
        var at = target as GameObject;
        targetDisc = at != null ? at.GetComponentInParent<DiscControl>() : null;
        if (isUnload) UnloadGood();
        else LoadGood();
    }

    public void LoadGood()
    {
        if (targetDisc == null || targetDisc.cargoConnectRoot == null) return;
        transform.SetParent(targetDisc.cargoConnectRoot, true);
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }

    public void UnloadGood()
    {
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }
}
