namespace Gearyard.Game;

/// <summary>The current page of a paged grid, and how many pages there are.</summary>
public class PageSelect : Behaviour
{
    public int nowPage;
    public int maxPage = 5;

    /// <summary>A page number held to the pages that exist.</summary>
    public int ClampPage(int page) => Math.Clamp(page, 0, Math.Max(0, maxPage - 1));
}
