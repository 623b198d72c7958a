using System.Text.Json.Nodes;

namespace Kestovan.Tests;

/// <summary>Ways to make a test game's server misbehave.</summary>
internal static class ServerScript
{
    public const string Refused = """{"code":7,"message":"refused"}""";

    /// <summary>Changes the data of the real replies of one endpoint.</summary>
    public static void Edit(this TestGame game, string endpoint, Action<JsonNode> edit) => game.Publisher.Reply = async (request, real) =>
    {
        if (request.Endpoint != endpoint)
            return await real();
        var data = JsonNode.Parse(game.Publisher.DataOf(await real()))!;
        edit(data);
        return game.Publisher.Success(data.ToJsonString());
    };

    /// <summary>Holds up the next request to an endpoint, while the game runs on, until the returned action is called.</summary>
    public static Action Hold(this TestGame game, string endpoint, Action cause)
    {
        var arrived = new ManualResetEventSlim();
        var released = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        game.Publisher.Reply = async (request, real) =>
        {
            if (request.Endpoint == endpoint && !arrived.IsSet)
            {
                arrived.Set();
                await released.Task;
            }

            return await real();
        };
        var patience = game.Patience;
        game.Patience = TimeSpan.Zero;
        cause();

        // Frames of no length let the game make its requests without bringing their time-outs nearer.
        for (var tries = 0; !arrived.Wait(5); tries++)
        {
            Assert.True(tries < 5000, $"Nothing is sent to {endpoint}.");
            game.Step(0);
        }

        return () =>
        {
            released.SetResult();
            game.Patience = patience;
        };
    }

    /// <summary>A game at its home screen whose login brought these ad settings and no others.</summary>
    public static TestGame StartWithSettings(string json)
    {
        var game = TestGame.Bare();
        game.Faults = default;
        game.Edit("login/", data => data["game_config"] = JsonNode.Parse(json));
        game.EnterLogic();
        game.WaitForWindow("HomeUI");
        return game;
    }

    /// <summary>The request's own parameters, without those that every envelope ends with.</summary>
    public static string Own(this ServerRequest request) =>
        request.Json[1..request.Json.IndexOf(",\"timestamp\"", StringComparison.Ordinal)];
}
