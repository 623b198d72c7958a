namespace Kestovan.Tests;

/// <summary>Getting about the home screen in a test.</summary>
internal static class HomeScreen
{
    public const string Controls = "HomeUI/m_goPanel/";

    /// <summary>Builds the home screen anew, as after a level.</summary>
    public static void Reopen(TestGame game)
    {
        StartGameManager.LeaveScrewGame(resetMusic: false);
        game.Run(0.1f);
    }

    /// <summary>The buttons that show a red dot.</summary>
    public static string[] Dotted(TestGame game) =>
    [
        .. game.Node(Controls).ActiveSubtree().Where(node => node.Name.EndsWith("RedDot")).Select(dot => dot.Parent!.Name).Order(),
    ];

    public static string ThemeShown(TestGame game) => Assert.Single(["A", "B", "C", "D", "E"], theme => game.IsShown("HomeUI/" + theme));
}
