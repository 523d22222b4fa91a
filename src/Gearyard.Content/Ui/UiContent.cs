namespace Gearyard.Content;

/// <summary>The interface framework's templates, registry rows and test scenes.</summary>
public static class UiContent
{
    public static void Register()
    {
        UiKit.UiKitGallery.Register();
    }
}
