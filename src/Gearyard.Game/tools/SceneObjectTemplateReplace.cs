/*
 * Moves a target under the source's parent, at the source's sibling index, then copies the local
 * placement, leaving the source itself in the scene.
 */
namespace Gearyard.Game;

/// <summary>An authoring aid: copies one scene object's placement onto another (a template's copy put in its stead).</summary>
public class SceneObjectTemplateReplace : Behaviour
{
    public GameObject? targetTemplate;
    public SceneObjectTemplateList? templateList;
    public bool useTemplateName;
    public bool ignoreLocalScale;

    public static void CopyTransformInfo(Transform source, Transform target, bool useTemplateName, bool ignoreLocalScale)
    {
        if (!useTemplateName) target.gameObject.name = source.gameObject.name;
        // Taken before SetParent, which can rewrite the local scale to keep the world size, so
        // ignoreLocalScale gives back the scale the target came with.
        var scale = target.localScale;
        target.SetParent(source.parent, true);
        target.SetSiblingIndex(source.GetSiblingIndex());
        if (source is RectTransform from && target is RectTransform to)
        {
            // Pivot and anchors go first, since the offsets, size and anchored position are
            // measured against them.
            to.pivot = from.pivot;
            to.anchorMin = from.anchorMin;
            to.anchorMax = from.anchorMax;
            to.offsetMin = from.offsetMin;
            to.offsetMax = from.offsetMax;
            to.sizeDelta = from.sizeDelta;
            to.anchoredPosition3D = from.anchoredPosition3D;
        }
        else target.localPosition = source.localPosition;
        target.localRotation = source.localRotation;
        target.localScale = ignoreLocalScale ? scale : source.localScale;
    }
}
