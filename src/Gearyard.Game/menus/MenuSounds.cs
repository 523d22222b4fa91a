namespace Gearyard.Game;

/// <summary>The menus' two sound groups: every tap, and every successful buy or unlock.</summary>
internal static class MenuSounds
{
    public const string Click = "Menu_Click01";
    public const string Buy = "Buy";

    public static void Tap() => SoundSetting.PlaySound(Click);

    public static void Bought() => SoundSetting.PlaySound(Buy);
}
