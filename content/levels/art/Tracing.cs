using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Kestovan.Content;

/// <summary>Turns level geometry (world units, y up) into SVG (pixels, y down).</summary>
public static class Tracing
{
    public static Vector2 Pixels(Vector2 at) => at * new Vector2(Measures.PixelsPerUnit, -Measures.PixelsPerUnit);

    public static string Path(IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(Pixels).Select(point => $"{point.X:0.#},{point.Y:0.#}"));

    /// <summary>Every ring of a shape, to be filled by the even-odd rule.</summary>
    public static string Path(Geometry shape) =>
        string.Concat(LinearComponentExtracter.GetLines(shape).Where(ring => !ring.IsEmpty).Select(ring => Path(Plane.Corners((LineString)ring)) + "Z"));

    public static string Circle(Vector2 centre, float radius)
    {
        var (left, r) = (Pixels(centre with { X = centre.X - radius }), radius * Measures.PixelsPerUnit);
        return $"M{left.X:0.#},{left.Y:0.#}a{r:0.#},{r:0.#} 0 1 0 {2 * r:0.#},0a{r:0.#},{r:0.#} 0 1 0 {-2 * r:0.#},0Z";
    }

    public static string Place(string drawing, Vector2 at, float scale = 1) => Svg.Place(drawing, Pixels(at).X, Pixels(at).Y, scale);
}
