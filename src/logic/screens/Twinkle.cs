namespace GameLogic;

/// <summary>The twinkle of the small stars around a prize.</summary>
public static class Twinkle
{
    private const int LongestHeadStartMs = 1000;
    private const float StepSeconds = 0.5f;
    private const float LargestScale = 1.5f;

    /// <summary>After a random moment, shrinks the star to nothing and swells it again, for as long as it exists.</summary>
    public static async Task play(Node star)
    {
        await Wait.Seconds(Dice.Below(LongestHeadStartMs) / 1000f).While(star);
        star.Sequence().Then(star.TweenScale(0, StepSeconds)).Then(star.TweenScale(LargestScale, StepSeconds)).Forever();
    }
}
