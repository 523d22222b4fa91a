namespace Gearyard.Content.People;

/// <summary>A still pose of a person's bones, in degrees: arms about z (out to the side) and x (forward), legs about x, the body leaning.</summary>
public readonly record struct PersonPose(float leftArmOut = 4f, float rightArmOut = 4f, float leftArmForward = 0f, float rightArmForward = 0f,
    float leftLeg = 0f, float rightLeg = 0f, float lean = 0f, float headTurn = 0f)
{
    public static readonly PersonPose Standing = new();
    public static readonly PersonPose Waving = new(rightArmOut: 150f);
    public static readonly PersonPose Cheering = new(leftArmOut: 150f, rightArmOut: 150f);
    public static readonly PersonPose Chatting = new(rightArmForward: -60f, leftArmForward: -15f, headTurn: 25f);
    public static readonly PersonPose Walking = new(leftArmForward: -22f, rightArmForward: 22f, leftLeg: 22f, rightLeg: -22f);
    public static readonly PersonPose Phone = new(rightArmForward: -110f, rightArmOut: 20f, lean: 4f);
}
