/*
 * Plays the pig, ring and car mini-games and saves their opening views and some moves under way. A
 * moving object is caught by a short run after the tap or drag, so changing a run length, or the
 * speed of an animation, changes what the picture shows.
 */
namespace Kestovan.Dev;

/// <summary>Every stage of the mini-games, and the pigs and rings in motion.</summary>
public static class MiniGameShots
{
    [Shots]
    public static void Pigs(Action<string> take)
    {
        using var game = TestGame.Start();
        game.EnterPigStage(1);
        take("PigGameBg_1");
        game.EnterPigStage(0);
        take("PigGameBg_0");

        game.TapPig("b1");
        game.Run(0.15f);
        take("PigGame-knocked");
        game.Run(1);
        game.TapPig("c1");
        game.Run(0.22f);
        take("PigGame-running");
        game.Run(1);

        game.Tap("PigGameUI/m_btnRemove");
        game.WatchVideo();
        take("PigGame-removing");
        // Comes after the remove button and its video, which is why this pig is pictured flying
        // rather than knocked or running.
        game.TapPig("b3");
        game.Run(0.55f);
        take("PigGame-flying");
    }

    [Shots]
    public static void Rings(Action<string> take)
    {
        using var game = TestGame.Start();
        game.EnterRingsStage(0);
        take("GameLevel0");
        game.Drag(game.WayRound("C", 100));
        game.Run(0.17f);
        take("RingsGame-freed");

        game.EnterRingsStage(1);
        take("GameLevel1");
        game.Tap("RingsGameUI/m_btnHint");
        game.WatchVideo();
        game.Run(1.1f);
        take("RingsGame-answer");
    }

    [Shots]
    public static void Cars(Action<string> take)
    {
        using var game = TestGame.Start();
        StartGameManager.EnterCarGame(0);
        // Without this wait the picture could show the waiting window in place of the stage.
        game.WaitForClose(nameof(GameAwaitUI));
        take("CarGame");
    }
}
