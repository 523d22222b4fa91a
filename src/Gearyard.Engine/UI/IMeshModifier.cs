namespace Gearyard.Engine.UI;

/// <summary>An effect on a graphic's object that edits its triangles before they are drawn (shadow, outline).</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIMesh mesh);
}
