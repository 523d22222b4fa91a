// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.
namespace Gearyard.Game;

/// <summary>The named input axes.</summary>
public static class SRInput
{
    public static readonly InputAxisEntry Horizontal = new("Horizontal");
    public static readonly InputAxisEntry TX = new("TX");
    public static readonly InputAxisEntry Vertical = new("Vertical");
    public static readonly InputAxisEntry TY = new("TY");
    public static readonly InputAxisEntry Fire1 = new("Fire1");
    public static readonly InputAxisEntry Fire2 = new("Fire2");
    public static readonly InputAxisEntry Fire3 = new("Fire3");
    public static readonly InputAxisEntry Jump = new("Jump");
    public static readonly InputAxisEntry Mouse_X = new("Mouse X");
    public static readonly InputAxisEntry Mouse_Y = new("Mouse Y");
    public static readonly InputAxisEntry Mouse_ScrollWheel = new("Mouse ScrollWheel");
    public static readonly InputAxisEntry Submit = new("Submit");
    public static readonly InputAxisEntry Cancel = new("Cancel");
    public static readonly InputAxisEntry LeftVertical = new("LeftVertical");
    public static readonly InputAxisEntry CraneArmVertical = new("CraneArmVertical");
    public static readonly InputAxisEntry Vertical_Pitch = new("Vertical_Pitch");
    public static readonly InputAxisEntry Vertical_Speed = new("Vertical_Speed");
    public static readonly InputAxisEntry CraneStretchVertical = new("CraneStretchVertical");
    public static readonly InputAxisEntry CraneCordVertical = new("CraneCordVertical");
    public static readonly InputAxisEntry ForkLiftLiftMoveVertical = new("ForkLiftLiftMoveVertical");
    public static readonly InputAxisEntry CraneHorizontal = new("CraneHorizontal");
    public static readonly InputAxisEntry LeftHorizontal = new("LeftHorizontal");
    public static readonly InputAxisEntry Horizontal_Roll = new("Horizontal_Roll");
}
