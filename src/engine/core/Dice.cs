namespace Kestovan.Engine;

/// <summary>The game's random numbers, from the source that it was handed.</summary>
public static class Dice
{
    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Runtime.Current.Random.Next(count);

    public static float Between(float min, float max) => min + (max - min) * Runtime.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
