using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>The click of a dropdown element: chooses its item and folds the menu.</summary>
public sealed class DropDownElementButton : Behaviour
{
    /// <summary>The dropdown; it lies outside a cloned element, so every clone keeps it.</summary>
    public DropDownItem? owner;
    public DropDownItemElement? element;

    public void Click()
    {
        if (owner == null || element == null) return;
        owner.OnElementToggle(element);
        owner.ToggleFold(true);
    }
}
