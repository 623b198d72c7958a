/*
 * Plays the car mini-game with simulated pointer drags and reads the results from node positions
 * and from the log. Each test starts its own game, enters stage 0 and lets GameAwaitUI close
 * before it touches a car. The first test rests on Car_red changing only X and Car_blue only Y;
 * the second rests on the distance that a forward drive of Car_red logs.
 */
using System.Globalization;

namespace Kestovan.Tests;

public sealed class CarGameTests
{
    [GameFact]
    public void CarsFollowThePointerAlongTheirOwnAxesUntilItLetsGoAndBackLeaves()
    {
        using var game = TestGame.Start();
        StartGameManager.EnterCarGame(0);
        game.WaitForClose(nameof(GameAwaitUI));
        var (level, upright) = (game.Node("CarGame/Car_red"), game.Node("CarGame/Car_blue"));
        // The coordinate each car must keep. The drags below aim off these lines on purpose.
        var (lane, crossing) = (level.Position.Y, upright.Position.X);

        void Drag(Vector2 from, Vector2 to) => game.Drag(TestGame.ScreenPointOf(from), TestGame.ScreenPointOf(to));
        void AssertPlaces(float levelX, float uprightY)
        {
            Assert.Equal(0, Vector2.Distance(new Vector2(levelX, lane), level.Position), 0.001f);
            Assert.Equal(0, Vector2.Distance(new Vector2(crossing, uprightY), upright.Position), 0.001f);
        }

        Drag(upright.Position, new Vector2(3, 1));
        Drag(level.Position, new Vector2(crossing, -3));
        // No button is down for this move, so both cars must stay where the drags left them.
        game.Queue(InputKind.Move, Vector2.Zero);
        AssertPlaces(crossing, 1);

        // The red car now stands in the blue car's column, so this one press takes hold of both:
        // red follows to X -1 and blue to Y -2.
        Drag(new Vector2(crossing, lane), new Vector2(-1, -2));
        AssertPlaces(-1, -2);

        foreach (var button in (string[])["m_goHead/m_btnRefresh", "m_btnRemove", "m_btnRestore"])
            game.Tap("CarGameUI/" + button);
        game.Run(1);
        AssertPlaces(-1, -2);
        Assert.Equal([nameof(CarGameUI)], game.OpenWindows);

        game.Back();
        game.WaitForWindow(nameof(HomeUI), 1);
    }

    [GameFact]
    public void ACarDrivenForwardLogsHowFarAheadTheNextCarIs()
    {
        using var game = TestGame.Start();
        StartGameManager.EnterCarGame(0);
        game.WaitForClose(nameof(GameAwaitUI));
        var (car, ahead) = (game.Node("CarGame/Car_red"), game.Node("CarGame/Car_blue"));
        const string Said = "物体前方与目标物体的距离为: ";
        void Drive(float by) => game.Drag(TestGame.ScreenPointOf(car.WorldPosition), TestGame.ScreenPointOf(car.WorldPosition + new Vector2(by, 0)));

        // Backwards nothing is said; forwards, how far it was from where the car stood to the near side of the upright car.
        Drive(-0.3f);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(Said, StringComparison.Ordinal));
        // Read after the backward drive, because the logged distance counts from where the forward
        // drive begins.
        var from = car.WorldPosition.X;
        Drive(0.1f);
        var said = Assert.Single(game.Log.Lines, line => line.Contains(Said, StringComparison.Ordinal));
        var nearSide = ahead.WorldPosition.X - ahead.Get<BoxCollider>().Size.Y / 2;
        Assert.Equal(nearSide - from, float.Parse(said[(said.IndexOf(Said, StringComparison.Ordinal) + Said.Length)..], CultureInfo.InvariantCulture), 0.005f);
    }
}
