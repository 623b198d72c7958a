namespace GameLogic;

/// <summary>Where an ad is asked for. The SDK and the server's ad settings know a placement by its name.</summary>
public enum ADPoint
{
    // Interstitials
    auto_30s,
    Normal_win,
    Normal_fail,
    Challenge_win,
    Challenge_fail,
    Normal_return_home,
    Challenge_return_home,
    Normal_replay,
    Challenge_replay,
    Calender_settlement,
    Calender_return_home,
    minigame_return_home,
    minigame_settlement,

    // Rewarded videos
    Signin,
    Shop_draw,
    Unlock_hole,
    Level_tips,
    Level_add_time,
    Gameover_add_time,
    Unlock_minigame,
    minigame_reward_items,
    Calendar_play,
    Screw_driver,
    Bomb,
    Unlock_theme,
    Get_ticket,
}
