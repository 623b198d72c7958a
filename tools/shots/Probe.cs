/*
 * Draws one hand-built canvas, with no level or window of the game, and saves it as a single
 * picture. Its two texts bring together stroke, wrapping, line breaks, a colour tag and mixed
 * Latin and Chinese characters, beside three sprites.
 */
namespace Kestovan.Dev;

public static class Probe
{
    [Shots]
    public static void A(Action<string> take)
    {
        using var game = TestGame.Bare();
        Stage.Add(new Node("c").With(new Canvas()).With(
            new Node("bg").With(new Box(1080, 1920), new Image { Sprite = "Img_BoardBg01" }),
            new Node("p").With(new Box(900, 700), new Image { Sprite = "Img_Plate01" }),
            new Node("i").At(0, -600).With(new Image { Sprite = "Role_Beaver" }),
            new Node("t").At(0, 600).With(new Box(900, 200), new Text { Value = "WELL DONE! 资源", Size = 110, Stroke = .085f, StrokeColor = Color.Parse("#4a2410") }),
            new Node("t").With(new Box(700, 500), new Text { Wrap = true, Weight = FontWeight.Plain, Color = Color.Black, Value = "资源初始化失败！点击确认重试 \n \n <color=#FF0000>原因 The quick brown fox jumps over the lazy dog</color> again" })));
        game.Step();
        take("probe");
    }
}
