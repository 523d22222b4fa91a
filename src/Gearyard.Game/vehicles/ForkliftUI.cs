namespace Gearyard.Game;

/// <summary>
/// The forklift's dashboard: the truck dashboard's driving controls and buttons (it has no wipers or head
/// lamps to switch), the group of lift buttons, and the mast-height indicator the lift moves.
/// </summary>
public class ForkliftUI : TruckUi
{
    /// <summary>What shows for driving.</summary>
    public GameObject? runControlRoot;
    /// <summary>The lift buttons.</summary>
    public GameObject? craneControlRoot;
    /// <summary>The mast-height indicator.</summary>
    public UIContrMover? uIContrMover;

    public override void intial() => base.intial();
}
