/*
 * Checks what a ForkliftBox settles on its first frame: a random colour with its matching
 * material, and one visible goods model. Fields are filled before that frame runs.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class ForkliftBoxTests : GameTest
{
    [Fact]
    public void A_random_colour_shows_its_material_and_one_goods_model_is_shown()
    {
        var materials = new Material?[] { new(Color.Red), new(Color.Green), new(Color.Blue) };
        // The choice is random, so twenty boxes are tried to make a bad index likely to show.
        for (var i = 0; i < 20; i++)
        {
            var go = new GameObject("Box");
            var box = go.AddComponent<ForkliftBox>();
            box.meshRenderer = go.AddComponent<MeshRenderer>();
            box.colorfulMaterial = materials;
            box.useRandomGoods = true;
            box.goods = new GameObject?[] { new("A"), new("B"), new("C") };
            Frames(1);

            Assert.InRange(box.id, 0, 2);
            Assert.Same(materials[box.id], box.meshRenderer.sharedMaterial);
            Assert.Single(box.goods, g => g!.activeSelf);
        }
    }

    [Fact]
    public void A_box_without_materials_or_goods_keeps_its_colour_and_look()
    {
        var go = new GameObject("Box");
        var box = go.AddComponent<ForkliftBox>();
        // Colour 3 must survive when there are no materials to choose from, and asking for random
        // goods without a list must not throw.
        box.id = 3;
        box.useRandomGoods = true;
        Frames(1);

        Assert.Equal(3, box.id);
        Assert.False(Logs.Contains("[exception]"));
    }
}
