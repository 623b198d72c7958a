namespace Kestovan.Tests;

/// <summary>Steps that the journeys through the lists and shops share.</summary>
internal static class ShopSteps
{
    public static GameDataManager Player => GameDataManager.Instance;

    /// <summary>Taps a button of the home screen and lets its window settle.</summary>
    public static void OpenFromHome(this TestGame game, string button)
    {
        game.Tap($"HomeUI/m_goPanel/{button}");
        game.Run(1.1f);
    }

    /// <summary>The cells that a view shows, in reading order.</summary>
    public static List<Node> CellsOf(this TestGame game, string view) => [.. game.Node(view).Get<ScrollView>().Content!.Children
        .Where(cell => cell.Active).OrderBy(cell => -cell.Position.Y).ThenBy(cell => cell.Position.X)];

    /// <summary>Asserts what the toast says, and waits for it to go.</summary>
    public static void ReadToast(this TestGame game, string expected)
    {
        Assert.Equal(expected, game.Text("PopMessage/Panel/m_textInfo"));
        game.WaitForClose(nameof(PopMessage));
    }
}
