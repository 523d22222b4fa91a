namespace Gearyard.Game;

/// <summary>How a layer of a <see cref="CompositeMap"/> combines with the result of the layers below it.</summary>
public enum eLayerOperation
{
    Normal = 0,
    Multiply = 1,
    Add = 2,
    Subtract = 3,
    InvSubtract = 4,
}
