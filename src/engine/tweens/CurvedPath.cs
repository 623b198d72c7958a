/*
 * Samples the curve into short straight pieces and notes the distance travelled up to each sample.
 * At turns a share of the whole length into a distance and interpolates within the piece that
 * contains it, so equal shares cover equal lengths however unevenly the points are spaced.
 */
namespace Kestovan.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class CurvedPath
{
    private readonly List<(Vector2 Point, float Distance)> _samples;

    /// <param name="resolution">Straight pieces between two points.</param>
    public CurvedPath(Vector2[] points, int resolution)
    {
        _samples = [(points[0], 0)];
        for (var i = 0; i < points.Length - 1; i++)
        {
            // The end points stand in for missing neighbours: with three points, the first stretch
            // uses 0, 0, 1, 2.
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (var piece = 1; piece <= resolution; piece++)
            {
                var t = (float)piece / resolution;
                var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                _samples.Add((point, _samples[^1].Distance + Vector2.Distance(_samples[^1].Point, point)));
            }
        }
    }

    public Vector2 At(float share)
    {
        var distance = share * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // The strict comparison passes over pieces of no length, which would otherwise divide
            // by zero.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return _samples[^1].Point;
    }
}
