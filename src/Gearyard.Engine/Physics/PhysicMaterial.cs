using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Physics;

/// <summary>Surface settings of a collider: friction and bounciness, shared between colliders.</summary>
public class PhysicMaterial : Asset
{
    public float dynamicFriction = 0.6f;
    public float staticFriction = 0.6f;
    /// <summary>0 keeps no energy in a bounce, 1 keeps it all. Of two touching colliders the bouncier one counts.</summary>
    public float bounciness;
    public PhysicMaterialCombine frictionCombine = PhysicMaterialCombine.Average;
    /// <summary>Kept with the material; the solver always takes the larger bounciness of a pair.</summary>
    public PhysicMaterialCombine bounceCombine = PhysicMaterialCombine.Maximum;

    public PhysicMaterial() { }
    public PhysicMaterial(string name) { this.name = name; }

    /// <summary>The material of colliders that have none.</summary>
    internal static readonly PhysicMaterial Default = new("Default");

    internal static float Combine(float a, PhysicMaterialCombine ma, float b, PhysicMaterialCombine mb)
    {
        var mode = Rank(ma) >= Rank(mb) ? ma : mb;
        return mode switch
        {
            PhysicMaterialCombine.Minimum => MathF.Min(a, b),
            PhysicMaterialCombine.Multiply => a * b,
            PhysicMaterialCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) * 0.5f,
        };
    }

    // Average < Minimum < Multiply < Maximum, as the designers expect.
    private static int Rank(PhysicMaterialCombine m) => m switch
    {
        PhysicMaterialCombine.Average => 0,
        PhysicMaterialCombine.Minimum => 1,
        PhysicMaterialCombine.Multiply => 2,
        _ => 3,
    };
}
