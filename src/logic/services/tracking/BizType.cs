/*
 * String constants for the type argument of WebSocket.SendServiceMessage, which the sender writes
 * unchanged into the biz_type member of its JSON; SendServiceCommonMessage passes Common itself.
 */
namespace GameLogic;

/// <summary>The business types of tracking messages.</summary>
public static class BizType
{
    public const string Common = "biz_type_common_event_tracking_general";
    public const string MiniGame = "biz_type_mini_common_event_general";
    public const string Level = "biz_type_event_level";
    public const string SignIn = "biz_type_event_sign_in";
    public const string Theme = "biz_type_event_theme";
    public const string GoldTheme = "biz_type_event_gold_theme";
    public const string Skin = "biz_type_event_skin";
}
