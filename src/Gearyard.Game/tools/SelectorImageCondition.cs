/*
 * Narrows the selector's results in place, dropping images that show an excepted sprite, then
 * images that show no expected one. A null entry stands for having no sprite.
 */
namespace Gearyard.Game;

/// <summary>Narrows UI images by their sprite.</summary>
public class SelectorImageCondition : SelectorCondition
{
    public List<Sprite?> exceptSprites = new();
    public List<Sprite?> expectSprites = new();

    public override void Reset()
    {
        base.Reset();
        SetTargetType(nameof(Image));
    }

    public override void CullResult()
    {
        var results = CleanResults();
        if (results is null) return;
        Except(results, exceptSprites, (c, s) => Same(SpriteOf(c), s));
        Expect(results, expectSprites, (c, s) => Same(SpriteOf(c), s));
    }

    /// <summary>
    /// A component that is no image has a null sprite here, so a null entry matches it too.
    /// </summary>
    private static Sprite? SpriteOf(Component c) => c is Image image ? image.sprite : null;
}
