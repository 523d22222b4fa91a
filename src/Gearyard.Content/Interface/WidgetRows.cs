using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Interface;

/// <summary>
/// The rows of the panel registry "WidgetDatabase". Each content area adds the rows of its own panels as it
/// registers (usually through <see cref="UiKit.UiPanels.Register"/>); a row added later still reaches the
/// registry the stack holds.
/// </summary>
public static class WidgetRows
{
    private static readonly RunLocal<WidgetDatabase> databases = new(() =>
    {
        var db = new WidgetDatabase { name = WidgetManager.DatabasePath };
        Resources.Register(WidgetManager.DatabasePath, db);
        return db;
    });

    /// <summary>This run's registry, registered under "WidgetDatabase" when first asked for.</summary>
    public static WidgetDatabase Database => databases.Value;

    public static void Add(WidgetName id, string templatePath, bool pooled = false, bool dialog = false)
        => Database.Add(new WidgetData(id, templatePath, pooled, dialog));
}
