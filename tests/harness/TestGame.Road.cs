namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>Enters a screw level as a player who has passed every one before it.</summary>
    public void ReachLevel(int level, bool special = false)
    {
        PassLevelsBefore(level, special ? GameModeType.ScrewSpecialLevel : GameModeType.ScrewLevel);
        EnterLevel(level, special);
    }

    public static void PassLevelsBefore(int level, GameModeType mode) => GameDataManager.Instance.InOneWrite(() =>
    {
        foreach (var entry in GameDataManager.Instance.GetLevel(mode).Where(entry => entry._level <= level))
        {
            var passed = entry._level < level;
            GameDataManager.Instance.SetLevel(entry._id, passed ? LevelStatus.Unlock : LevelStatus.Playing, passed);
        }
    });

    /// <summary>Where the stored solution of the level that is shown taps, on the screen, move by move.</summary>
    public Vector2[] SolutionTaps()
    {
        var holes = Level["Holes"];
        return [.. LevelFile.Solution.SelectMany(move => new[] { move.From.Name, move.To.Name }).Select(name => ScreenPointOf(holes[name].WorldPosition))];
    }

    /// <summary>Waits for a popup to open and for its pop to end.</summary>
    public void WaitForPopup(string window, float seconds = 30)
    {
        WaitForWindow(window, seconds);
        Run(1.1f);
    }

    /// <summary>Waits for the settlement's Next button, closes the gift's popup if there is one, and presses Next.</summary>
    public void PressNext()
    {
        WaitForShown("GameSettleAccountUI/Panel/m_btnNext");
        Run(0.1f);
        if (IsOpen(nameof(PopRewardsUI)))
        {
            Tap("PopRewardsUI/Panel/m_btnClose");
            WaitForClose(nameof(PopRewardsUI));
        }

        Tap("GameSettleAccountUI/Panel/m_btnNext");
    }
}
