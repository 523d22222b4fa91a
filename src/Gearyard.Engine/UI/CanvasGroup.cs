namespace Gearyard.Engine.UI;

/// <summary>Fades and blocks a whole subtree of a canvas.</summary>
public class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;
}
