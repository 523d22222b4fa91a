/*
 * Lists fixed analytics names as plain strings; LocalAnalytics records whatever name it is given
 * without checking it against these lists.
 */
namespace Gearyard.Engine.Services;

/// <summary>The analytics service's predefined event, parameter and user-property names.</summary>
public static class AnalyticsStandardNames
{
    public const string UserPropertySignUpMethod = "sign_up_method";

    public static readonly string[] Events =
    {
        "app_open", "level_start", "level_end", "level_up", "post_score", "screen_view", "select_content",
        "share", "sign_up", "login", "tutorial_begin", "tutorial_complete", "unlock_achievement",
        "earn_virtual_currency", "spend_virtual_currency", "purchase",
    };

    /// <summary>
    /// IAnalyticsSdk.LogEvent takes at most one parameter name per event, and its value must be a
    /// long.
    /// </summary>
    public static readonly string[] Parameters =
    {
        "level", "level_name", "score", "success", "character", "content_type", "item_id", "item_name",
        "method", "value", "currency", "virtual_currency_name", "achievement_id",
    };

    /// <summary>
    /// Built from the constant, so the name is spelled in one place.
    /// </summary>
    public static readonly string[] UserProperties = { UserPropertySignUpMethod };
}
