/*
 * Checks how CompositeMap stacks its layers into one texture. A test fills Layers, calls Render
 * and reads the pixels of OutputTexture; the layer constructor takes the mask, while Map and Mul
 * give the colour. Layers are applied in list order, each over the result so far, starting from
 * clear black. The last test looks at a finished rim texture loaded from the resources instead.
 */
namespace Gearyard.Game.Tests.Tools;

public class CompositeMapTests : GameTest
{
    private static Texture2D Plain(int w, int h, Color c) => new(w, h, c);

    [Fact]
    public void The_output_takes_the_largest_layer_size_once_and_keeps_it()
    {
        var map = new CompositeMap();
        map.Layers.Add(new CompositeMapLayer(Plain(512, 256, Color.White)) { Map = Plain(512, 256, Color.Red) });
        map.Layers.Add(new CompositeMapLayer(Plain(64, 1024, Color.White)) { Map = Plain(256, 128, Color.Red) });
        map.Layers.Add(new CompositeMapLayer(Plain(2048, 2048, Color.White)) { Enabled = false });
        // The maximum is taken per axis over mask and map: 64x1024 with 256x128 gives 256x1024. A
        // disabled layer counts as 1x1 whatever its mask, so the output is 512x1024.
        Assert.Equal(new Vector2(256, 1024), map.Layers[1].GetDimensions());
        Assert.Equal(Vector2.One, map.Layers[2].GetDimensions());
        Assert.Equal(new Vector2(512, 1024), map.GetOutputFileDimensions());

        var none = new CompositeMap();
        none.Render();
        Assert.Equal((1, 1), (none.OutputTexture!.width, none.OutputTexture.height));
        Assert.Equal(new Color32(0, 0, 0, 0), none.OutputTexture.RawPixels[0]);

        var small = new CompositeMap();
        small.Layers.Add(new CompositeMapLayer { Map = Plain(4, 2, Color.Blue) });
        small.Render();
        // The first Render fixed the size at 4x2, so a larger map set afterwards does not make the
        // output grow.
        small.Layers[0].Map = Plain(16, 16, Color.Blue);
        small.Render();
        Assert.Equal((4, 2), (small.OutputTexture!.width, small.OutputTexture.height));
    }

    [Fact]
    public void Each_layer_composes_over_the_result_below_through_its_mask_operation_and_write_mask()
    {
        var half = new Texture2D(2, 1);
        half.SetPixel(0, 0, Color.White);
        half.SetPixel(1, 0, Color.Black);
        var map = new CompositeMap();
        // Trace of the left pixel: grey 0.5 is stored as 128, adding red clamps its red at 255,
        // and the last layer writes black into blue alone because its write mask has just z set.
        map.Layers.Add(new CompositeMapLayer { Mul = new Color(0.5f, 0.5f, 0.5f, 1f) });
        map.Layers.Add(new CompositeMapLayer(half) { Mul = new Color(1f, 0f, 0f, 1f), LayerOperation = eLayerOperation.Add });
        map.Layers.Add(new CompositeMapLayer { Mul = new Color(0f, 0f, 0f, 1f), WriteMask = new Vector4(0, 0, 1, 0) });
        map.Render();
        var px = map.OutputTexture!.RawPixels;
        // Left: grey plus red, blue written away; right: grey untouched by the masked red, blue written away.
        Assert.Equal(new Color32(255, 128, 0, 255), px[0]);
        Assert.Equal(new Color32(128, 128, 0, 255), px[1]);

        // Order matters: multiplying before the fill is lost under it.
        var swapped = new CompositeMap();
        // Multiplying the empty start gives zero. The inverted mask then lets white in where half
        // is black, which is the right pixel.
        swapped.Layers.Add(new CompositeMapLayer { Mul = new Color(0.5f, 0.5f, 0.5f, 1f), LayerOperation = eLayerOperation.Multiply });
        swapped.Layers.Add(new CompositeMapLayer(half) { Mul = Color.White, InverseMask = true });
        swapped.Render();
        Assert.Equal(new Color32(0, 0, 0, 0), swapped.OutputTexture!.RawPixels[0]);
        Assert.Equal(new Color32(255, 255, 255, 255), swapped.OutputTexture.RawPixels[1]);
    }

    [Fact]
    public void The_second_layer_reads_the_first_layers_result_as_its_main_texture()
    {
        var map = new CompositeMap();
        map.Layers.Add(new CompositeMapLayer { Mul = Color.Red });
        map.Layers.Add(new CompositeMapLayer { Mul = new Color(0, 0, 1, 1), LayerOperation = eLayerOperation.InvSubtract });
        map.Render();
        // The material keeps the inputs of the last pass, so _MainTex is what the second layer
        // read.
        var below = (Texture2D)map.mat!.GetTexture("_MainTex")!;
        Assert.Equal(new Color32(255, 0, 0, 255), below.RawPixels[0]);
        // InvSubtract takes the result below away from the layer: red 0 - 1 clamps to 0, blue is 1
        // - 0, and alpha 1 - 1 gives 0.
        Assert.Equal(new Color32(0, 0, 255, 0), map.OutputTexture!.RawPixels[0]);
        Assert.Equal((int)eLayerOperation.InvSubtract, map.mat.GetInt("cmOp"));
    }

    [Fact]
    public void The_rims_of_the_garage_are_composed_of_their_layers()
    {
        var rim = Resources.Load<Texture2D>("CarTex/Wheel1")!;
        Assert.Equal((128, 128), (rim.width, rim.height));
        var distinct = rim.RawPixels.Select(p => (p.r, p.g, p.b)).Distinct().Count();
        // A few flat fills would give a handful of colours; more than twenty means that shading
        // reached the output.
        Assert.True(distinct > 20, "the shade should vary over the metal and the ground");
        Assert.All(rim.RawPixels, p => Assert.Equal(255, p.a));
    }
}
