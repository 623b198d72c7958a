/*
 * Enters screw levels and saves them at their start and at chosen instants of a move. Play and
 * Toppling rely on socket names and on the first step of a level's solution, so editing levels 3
 * or 4 can break them or change what they show.
 */
using Kestovan.Content;

namespace Kestovan.Dev;

/// <summary>Every screw level as it starts, and the moments of play that have a look of their own.</summary>
public static class ScrewLevelShots
{
    [Shots]
    public static void EveryLevel(Action<string> take)
    {
        using var game = TestGame.Start();
        foreach (var level in LevelFiles.In(TestGame.LevelFolder).Select(LevelReader.Read))
        {
            // A level without a number throws here, which ends the method and leaves the levels
            // after it without pictures.
            game.EnterLevel(level.Number!.Value, level.IsSpecial);
            game.DeclineInvitation();
            game.Run(0.5f);
            take($"level-{level.Name}");
        }
    }

    [Shots]
    public static void Play(Action<string> take)
    {
        using var game = TestGame.Start();
        game.EnterLevel(3);
        game.TapSocket("top");
        Take("lifting", 0.1f);
        Take("lifted", 0.6f);
        game.TapSocket("h1");
        Take("swinging", 0.65f);

        game.EnterLevel(4);
        new GameTable(game).Make(game.LevelFile.Solution[0], 1);
        // One of each prop is enough, as the screwdriver and the bomb are each used once below.
        GameDataManager.Instance.InitScrewdriverNum(1);
        GameDataManager.Instance.InitBombsNum(1);
        GameDataManager.Instance.SetGuide(10);
        game.Run(0.5f);
        game.Tap("ScrewGameUI/m_btnUnlock");
        Take("screwdriver-mode", 0.9f);
        game.TapSocket("hip");
        Take("screwdriver", 0.2f);
        game.Run(1);
        game.Tap("ScrewGameUI/m_btnBomb");
        game.Run(0.5f);
        game.TapWorld(new Vector2(-1, 0.6f));
        Take("bomb", 0.18f);
        Take("bomb-smoke", 0.25f);

        // The delay counts from the previous picture, not from the tap: "lifted" is taken 0.1 +
        // 0.6 = 0.7 after the socket is tapped.
        void Take(string name, float after)
        {
            game.Run(after);
            take($"play-{name}");
        }
    }

    /// <summary>The house's first move leaves its left wall standing on the screw at its foot, which it topples from.</summary>
    [Shots]
    public static void Toppling(Action<string> take)
    {
        using var game = TestGame.Start();
        game.EnterLevel(3);
        game.DeclineInvitation();
        new GameTable(game).Make(game.LevelFile.Solution[0], 1);
        // The runs add up, so "toppled" shows the level 0.8 + 3 = 3.8 after the move.
        foreach (var (name, after) in new[] { ("toppling", 0.8f), ("toppled", 3f) })
        {
            game.Run(after);
            take($"play-{name}");
        }
    }
}
