namespace GameLogic;

/// <summary>When the player may sign in.</summary>
public static class SignInRule
{
    private const int Days = 7;

    public static bool IsOver => GameDataManager.Instance.GetSignDay() >= Days;

    /// <summary>The midnight after the last sign-in has passed. Before the first, the saved date is the earliest there is.</summary>
    public static bool IsDue => Clock.Now - GameDataManager.Instance.GetSignDate().Date > TimeSpan.FromDays(1);
}
