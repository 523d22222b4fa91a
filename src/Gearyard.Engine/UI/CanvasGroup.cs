namespace Gearyard.Engine.UI;

/// <summary>
/// Fades and blocks a whole subtree of a canvas. Alpha multiplies down the tree; a group that does not block
/// raycasts lets the pointer through its graphics; a group that is not interactable takes the pointer and
/// gives it to nothing in its subtree. A group that ignores parent groups starts afresh.
/// </summary>
public class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;
}
