namespace Kestovan.Tests;

/// <summary>Counts at the ends of their range, from the save or from the server.</summary>
public sealed class ExtremeCountTests
{
    private const string Update = "user_property/update/";

    private static GameDataManager Saved => GameDataManager.Instance;

    [GameFact]
    public void SumsStopAtTheLargestCountInsteadOfWrapping()
    {
        using var game = TestGame.Start();
        Saved.SetGold(50);
        game.Run(1);
        game.Publisher.Answer(Update, ServerScript.Refused);
        Saved.Data.Gold = long.MaxValue - 10;
        Saved.SetGold(100);
        Assert.Equal(long.MaxValue, Saved.GetGold());

        // Changes kept from before the login, as a save may hold them, are added to the server's 50 at the next one.
        game.Publisher.AnswerAsUsual();
        Saved.Data.UnsentGold = long.MaxValue - 10;
        LoginData.UserLoing();
        game.Run(1);
        Assert.Equal(long.MaxValue, Saved.GetGold());
    }

    [GameTheory]
    [InlineData("""{"coin":-1000,"coupon":3}""")]
    [InlineData("""{"coin":9223372036854775807,"coupon":3}""")]
    [InlineData("""{"coin":40,"coupon":-5}""")]
    public void AReadBackWithACountThatNoServerTakesChangesNothing(string property)
    {
        using var game = TestGame.Start();
        Saved.SetGold(50);
        game.Run(1);
        game.Edit("user_property/get/", data => data["user_property"] = System.Text.Json.Nodes.JsonNode.Parse(property));
        LoginData.GetUserProperty();
        game.Run(1);

        Assert.Equal((50, 0), (Saved.GetGold(), Saved.GetCardRoll()));
        Assert.Single(game.Publisher.RequestsTo(Update));
    }
}
