using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Http;

namespace Kestovan.Tests;

/// <summary>The counts of the real program, across a restart, with a server that takes updates and drops its answers.</summary>
public sealed class RealCountTests
{
    [Fact]
    public void CoinsCollectedWhileTheServerDropsItsAnswersAreCountedOnceAfterARestart()
    {
        using var data = new TemporaryFolder();
        var collect = FreshLogic.Run(FindTheCollectButton);
        var (updates, drops) = (new ConcurrentQueue<string>(), new StrongBox<bool>(true));

        // The server takes each update and fails before it answers.
        using var server = new ServerElsewhere(async (context, next) =>
        {
            if (context.Request.Path != "/game/user_property/update/")
            {
                await next(context);
                return;
            }

            context.Request.EnableBuffering();
            updates.Enqueue(ServerElsewhere.Open(await new StreamReader(context.Request.Body).ReadToEndAsync()));
            context.Request.Body.Position = 0;
            await next(context);
            if (drops.Value)
                context.Abort();
        });
        using var display = new VirtualDisplay();
        using (var first = new RealGame(display, data.Path, server.Arguments))
        {
            first.WaitForWindow(nameof(DayViewUI));
            first.WaitUntil(() =>
            {
                first.Click(collect);
                return SpinWait.SpinUntil(() => !updates.IsEmpty, 2000);
            }, "the coins are collected");
            Assert.Equal(0, first.Quit());
        }

        var taken = Coins(updates.Last());
        (drops.Value, updates) = (false, new ConcurrentQueue<string>());
        using var second = new RealGame(display, data.Path, server.Arguments);
        second.WaitForWindow(nameof(HomeUI));
        Assert.Equal(0, second.Quit());

        // The login's counts were those that the game had: nothing was added to them, so nothing other was sent back.
        Assert.All(updates, update => Assert.Equal(taken, Coins(update)));
    }

    private static long Coins(string update) => JsonFields.Parse(update)["user_property"]["coin"].Long;

    private static Vector2 FindTheCollectButton()
    {
        using var game = TestGame.Start(new GameOptions { SignInPage = true });
        game.WaitForWindow(nameof(DayViewUI));
        return TestGame.CenterOf(game.Node("DayViewUI/Panel/m_btnSgin"));
    }
}
