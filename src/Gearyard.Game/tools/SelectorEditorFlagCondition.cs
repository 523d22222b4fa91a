namespace Gearyard.Game;

/// <summary>A filter that narrows nothing: its editor flags live in the authoring tool.</summary>
public class SelectorEditorFlagCondition : SelectorCondition
{
}
