using Kestovan.Content;

namespace Kestovan.Tests;

/// <summary>Small levels written beside the tests that play them, entered in place of an ordinary level.</summary>
internal static class Fixtures
{
    /// <summary>Puts the level in place of the ordinary level <paramref name="number"/>, enters it, and returns its root.</summary>
    public static Node EnterFixture(this TestGame game, int number, string text)
    {
        game.MountDraft(LevelReader.Read($"Leavel{number}.level", text));
        game.EnterLevel(number);
        return game.Level;
    }

    public static Node Screw(this TestGame game, string name) => game.Level["Screws"][name];

    public static Node Hole(this TestGame game, string name) => game.Level["Holes"][name];

    public static List<Node> Boards => Stage.FindTagged(LevelTags.Board);

    /// <summary>Lifts the screw in one hole and puts it in another, and lets it arrive.</summary>
    public static void MoveLevelScrew(this TestGame game, string from, string to)
    {
        game.TapSocket(from);
        game.Run(0.2f);
        game.TapSocket(to);
        game.Run(0.5f);
    }
}
