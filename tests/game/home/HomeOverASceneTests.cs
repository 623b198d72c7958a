using static Kestovan.Tests.HomeScreen;

namespace Kestovan.Tests;

/// <summary>The play scene stays behind the home screen after a level, and the home screen's own background hides it.</summary>
public sealed class HomeOverASceneTests
{
    [GameFact]
    public void TheBackdropOfTheLevelLeftBehindIsNotDrawnUnderTheHomeBackground()
    {
        using var game = TestGame.Start();
        game.Tap(Controls + "m_btnTheme");
        game.Tap(game.Node("ThemeUI").ActiveSubtree()
            .Single(node => node.Name == "m_btnBG" && node.Get<Image>("m_goNotSelect/m_imgItemBG").Sprite == "Theme_C"));
        game.WatchVideo();
        game.Tap("ThemeUI/Panel/BG/m_btnClose");
        game.Tap(Controls + "m_btnPlay");
        game.WaitForLevel();
        game.WinLevel();
        game.WaitForPopup(nameof(GameSettleAccountUI));
        game.Back();
        game.WaitForWindow(nameof(HomeUI));
        game.Run(1);

        var list = game.Host.Runtime.Draw();
        var home = Assets.Sprite("HomeBg_C")!.Texture;
        var homeStart = list.Batches.ToArray().First(batch => batch.Texture == home).Start;
        var underHome = list.LargeQuads.ToArray().Where(start => start < homeStart).ToList();
        Assert.NotEmpty(underHome);

        // What is left of them to draw is at most the thin edges that the home background's own edge blends with.
        Span<Vertex> pieces = stackalloc Vertex[DrawList.MostPieces * 6];
        var shown = 0f;
        foreach (var start in underHome)
        {
            var count = list.Uncovered(start, pieces);
            for (var quad = 0; quad < count; quad += 6)
            {
                var piece = new Rect(Vector2.Min(pieces[quad].Position, pieces[quad + 2].Position), Vector2.Max(pieces[quad].Position, pieces[quad + 2].Position));
                var onScreen = piece.Intersect(Screen.Bounds).Size;
                shown += MathF.Max(onScreen.X, 0) * MathF.Max(onScreen.Y, 0);
            }
        }

        Assert.InRange(shown / (Screen.Width * Screen.Height), 0, 0.1f);
    }
}
