/*
 * Checks how the platform helper turns web store links into links for the store app, hands them to
 * the opener and decides whether a game is installed. The link theories call CheckTargetUrl with
 * an explicit platform, and the opening test reads the links that the local opener was asked for.
 * The install test swaps in its own list of installed apps and changes it between calls.
 */
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class StoreLinkTests : GameTest
{
    /// <summary>
    /// The details path is matched without regard to case, but what follows the id is kept as
    /// written, including its case and further parameters. A developer page becomes a publisher
    /// search. Links already in store form, other addresses and the empty string come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.org/store/apps/details?id=com.example.game", "market://details?id=com.example.game")]
    [InlineData("market://details?id=com.example.game", "market://details?id=com.example.game")]
    [InlineData("https://store.example.org/store/apps/DETAILS?ID=Com.Example.Game", "market://details?id=Com.Example.Game")]
    [InlineData("https://store.example.org/store/apps/details?id=com.example.game&hl=en", "market://details?id=com.example.game&hl=en")]
    [InlineData("https://store.example.org/store/apps/developer?id=Gearyard+Workshop", "market://search?q=pub:Gearyard+Workshop")]
    [InlineData("market://search?q=pub:Gearyard", "market://search?q=pub:Gearyard")]
    [InlineData("https://store.example.org/store/apps/dev?id=123456", "https://store.example.org/store/apps/dev?id=123456")]
    [InlineData("https://example.org/news", "https://example.org/news")]
    [InlineData("", "")]
    public void Android_links_are_rewritten_for_the_store_app(string link, string opened)
        => Assert.Equal(opened, VorbinPlatform.CheckTargetUrl(link, VorbinPlatformType.Android));

    /// <summary>
    /// Only the scheme changes; host and path stay as they are.
    /// </summary>
    [Theory]
    [InlineData("https://apps.store.example.org/app/id12345", "itms://apps.store.example.org/app/id12345")]
    [InlineData("https://apps.store.example.org/developer/id999", "itms://apps.store.example.org/developer/id999")]
    public void Ios_links_are_rewritten_for_the_store_app(string link, string opened)
        => Assert.Equal(opened, VorbinPlatform.CheckTargetUrl(link, VorbinPlatformType.IOS));

    [Fact]
    public void Opening_hands_the_rewritten_link_to_the_opener_and_an_empty_link_opens_nothing()
    {
        Assert.True(VorbinPlatform.OpenMarketPage("https://store.example.org/store/apps/details?id=org.gearyard.sample.x"));
        Assert.False(VorbinPlatform.OpenMarketPage(""));
        // The list holds one entry, so the empty link never reached the opener.
        Assert.Equal(new[] { "market://details?id=org.gearyard.sample.x" }, PlatformServices.Current.LocalUrls!.Requested);
        Assert.Equal("https://x/y", VorbinPlatform.CheckTargetUrl("https://x/y", VorbinPlatformType.Android_TapTap));
    }

    [Fact]
    public void A_game_is_installed_by_its_package_id_and_stays_so_for_the_run()
    {
        var apps = new LocalInstalledApps();
        PlatformServices.Current.InstalledApps = apps;
        const string link = "https://store.example.org/store/apps/details?id=com.example.game&hl=en";
        // A negative answer is not remembered, as the same call succeeds once the package is
        // added.
        Assert.False(VorbinPlatform.IsInstalled(VorbinPlatformType.Android, link, 0));
        apps.Add("com.example.game");
        Assert.True(VorbinPlatform.IsInstalled(VorbinPlatformType.Android, link, 0));
        // A bare package id works like a full link, where the id ends before the &.
        Assert.True(VorbinPlatform.IsInstalled(VorbinPlatformType.Android, "com.example.game", 0));
        apps.Remove("com.example.game");
        // The package is gone, yet the positive answer is kept. It does not carry over to the
        // other Android store asked next.
        Assert.True(VorbinPlatform.IsInstalled(VorbinPlatformType.Android, link, 0));
        Assert.False(VorbinPlatform.IsInstalled(VorbinPlatformType.Android_TapTap, link, 0));
        Assert.False(VorbinPlatform.IsInstalled(VorbinPlatformType.Android, "", 0));
        Assert.True(Logs.Contains("Empty Bundle"));
    }
}
