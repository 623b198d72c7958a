/*
 * Starts a game when a derived test class is constructed and ends it in Dispose, so with xUnit's
 * new instance per test no test sees another's game. The helpers read saved progress through the
 * game's own singleton, and the clock through its text on screen.
 */
namespace Kestovan.Tests;

/// <summary>A game at its home screen, and what the tests of the level screens ask of it.</summary>
public abstract class LevelScreenTest : IDisposable
{
    protected const GameModeType Normal = GameModeType.ScrewLevel;
    protected const GameModeType Special = GameModeType.ScrewSpecialLevel;
    protected const string Caption = "ScrewGameUI/m_goHead/m_textGoldNum";
    protected const string ClockText = "ScrewGameUI/m_goHead/m_textTimer";

    protected TestGame Game { get; } = TestGame.Start();

    protected static GameDataManager Saved => GameDataManager.Instance;

    protected static (GameModeType Mode, int Level) Playing => (Saved.GetCurrentGameMode(), Saved.GetSelectScrewLevel());

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Throws if the level is missing from the list or listed twice.
    /// </summary>
    protected static GameLevelStatus Entry(GameModeType mode, int level) => Saved.GetLevel(mode).Single(entry => entry._level == level);

    protected static int LastLevel(GameModeType mode) => Saved.GetLevel(mode)[^1]._level;

    protected bool ClockRuns()
    {
        // The first second lets a clock that has just been released settle; the two after it are
        // enough for a display in whole seconds to change.
        Game.Run(1);
        var before = Game.Text(ClockText);
        Game.Run(2);
        return Game.Text(ClockText) != before;
    }

    protected void TimeOut() => Game.WaitForPopup(nameof(PopFailUI), seconds: 900);
}
