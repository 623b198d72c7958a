namespace Kestovan.Content;

/// <summary>The reverberation of a small, soft room, as one ear hears it.</summary>
public sealed class Room(int side)
{
    private const float Feedback = 0.76f;
    private const float Damping = 0.4f;

    // Lengths without a common factor keep the echoes from lining up into a pitch.
    private readonly float[][] _walls = Lines(side, 809, 863, 929, 983, 1031, 1087);
    private readonly float[][] _diffusers = Lines(side, 401, 317, 163);
    private readonly float[] _dulled = new float[6];
    private int _time;

    /// <summary>Takes the next sample and returns what the room gives back at that moment.</summary>
    public float Echo(float sample)
    {
        var echo = 0f;
        for (var i = 0; i < _walls.Length; i++)
        {
            ref var delayed = ref _walls[i][_time % _walls[i].Length];
            echo += delayed / _walls.Length;
            _dulled[i] = float.Lerp(delayed, _dulled[i], Damping);
            delayed = sample + _dulled[i] * Feedback;
        }

        foreach (var line in _diffusers)
        {
            ref var delayed = ref line[_time % line.Length];
            var fed = echo + delayed / 2;
            (echo, delayed) = (delayed - fed / 2, fed);
        }

        _time++;
        return echo;
    }

    private static float[][] Lines(int side, params int[] lengths) => [.. lengths.Select(length => new float[length + 18 * side])];
}
