namespace Kestovan.Dev;

/// <summary>
/// Where a player clicks on the way that the home screen is measured along: its buttons, the night theme's cell in the theme
/// shop, and the moves of the first levels, found in a test game on the same screens.
/// </summary>
internal sealed class HomeRoute
{
    public const int Levels = 3;

    private const string Controls = "HomeUI/m_goPanel/";
    private const string NightTheme = "Theme_C";

    /// <summary>The home screen's buttons that open a window over it, and the window that each opens.</summary>
    public static readonly (string Button, string Window)[] Windows =
    [
        ("m_btnSettings", nameof(SettingUI)), ("m_btnShop", nameof(ShopUI)), ("m_btnSign", nameof(DayViewUI)),
        ("m_btnSpeclal", nameof(SelectGameUI)), ("GoldBG/m_btnAddCardRoll", nameof(BuyCardRollUI)), ("m_btnTheme", nameof(ThemeUI)),
    ];

    private HomeRoute(Dictionary<string, Vector2> points, Vector2[][] taps) => (Points, Taps) = (points, taps);

    /// <summary>Screen points by the name of what lies there: a home button by its name, the night theme's cell by its sprite.</summary>
    public Dictionary<string, Vector2> Points { get; }

    /// <summary>The taps of each level's stored solution, from the first level on.</summary>
    public Vector2[][] Taps { get; }

    public Vector2 Play => Points["m_btnPlay"];

    public Vector2 Theme => Points["m_btnTheme"];

    public Vector2 NightCell => Points[NightTheme];

    public static HomeRoute Find()
    {
        var (points, taps) = FreshLogic.Run(() =>
        {
            using var game = TestGame.Start();
            var found = Windows.Select(window => window.Button).Append("m_btnPlay")
                .ToDictionary(button => button, button => TestGame.CenterOf(game.Node(Controls + button)));
            game.Tap(Controls + "m_btnTheme");
            found[NightTheme] = TestGame.CenterOf(game.Node("ThemeUI").ActiveSubtree()
                .Single(node => node.Name == "m_btnBG" && node.Get<Image>("m_goNotSelect/m_imgItemBG").Sprite == NightTheme));
            var levels = new Vector2[Levels][];
            for (var level = 0; level < Levels; level++)
            {
                game.EnterLevel(level);
                levels[level] = game.SolutionTaps();
            }

            return (found, levels);
        });
        return new HomeRoute(points, taps);
    }
}
