using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>Draws the graphic four times around itself in the effect colour: an outline.</summary>
public class Outline : Shadow
{
    public override void ModifyMesh(UIMesh mesh)
    {
        var d = effectDistance;
        AddCopies(mesh, new Vector2(d.X, d.Y), new Vector2(d.X, -d.Y), new Vector2(-d.X, d.Y), new Vector2(-d.X, -d.Y));
    }
}
