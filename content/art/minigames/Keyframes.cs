namespace Kestovan.Content;

/// <summary>Tracks that several clips share.</summary>
public static class Keyframes
{
    /// <summary>Goes from one value to another and back, so many times within a length of time.</summary>
    public static Track Swing(string bone, Channel channel, float from, float to, float seconds, int times = 1) => new(
        bone, channel, [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Key(seconds * i / (2 * times), i % 2 == 0 ? from : to))]);
}
