namespace GameLogic;

/// <summary>Shows an effect template once.</summary>
public static class LevelEffect
{
    /// <summary>How long every effect stays, in real time.</summary>
    public const float Seconds = 1;

    public static void Show(string template, Vector2 at) => RemoveLater(Stage.Add(Assets.NewFromTemplate(template).At(at))).Forget();

    private static async Task RemoveLater(Node effect)
    {
        await Wait.RealSeconds(Seconds).While(effect);
        effect.Destroy();
    }
}
