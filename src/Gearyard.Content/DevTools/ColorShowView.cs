using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>The widgets screen's glue: points the colour inspector at the picker's square and shows what it found.</summary>
internal sealed class ColorShowView : Behaviour
{
    public ColorShow? show;
    public ColorSlot? slot;
    public List<Image> swatches = new();

    protected override void Update()
    {
        if (show == null || slot == null) return;
        show.targetTexture = slot.colorTexture;
        var lists = new[] { show.maxR, show.maxB, show.maxG };
        for (var i = 0; i < swatches.Count; i++)
        {
            var list = lists[i / 3];
            if (i % 3 < list.Count) swatches[i].color = list[i % 3].color;
        }
    }
}
