namespace Gearyard.Game;

/// <summary>The cameras of a plane scene: the plane's own camera, the scene's main camera and the far camera.</summary>
public class CamerasCollect : Behaviour
{
    public Camera? planeCamera;
    /// <summary>The scene's main camera; the plane mode hides its object.</summary>
    public Camera? mainCamera;
    public GameObject? mainCamera_F;

    /// <summary>The plane camera shows in place of the far camera when <paramref name="far2"/>, and the reverse otherwise.</summary>
    public void ChangeToFarDistanceCamera(bool far2)
    {
        if (mainCamera_F != null) mainCamera_F.SetActive(!far2);
        if (planeCamera != null) planeCamera.gameObject.SetActive(far2);
    }
}
