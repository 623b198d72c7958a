namespace Kestovan.Content;

/// <summary>A ring at the start of its stage. <paramref name="Gap"/> is the direction of its opening in degrees.</summary>
public sealed record StageRing(string Name, Vector2 At, float Radius, float Gap, Hue Hue, string[] Holds)
{
    public string NodeName => "Ring_" + Name;
}

/// <summary>A clasp: its direction in degrees and its distance, both from the centre of the ring that it belongs to.</summary>
public sealed record Clasp(string Holds, float Direction, float Reach);

/// <summary>A move of the solution, anticlockwise.</summary>
public sealed record RingTurn(StageRing Ring, float Degrees);

/// <summary>A stage of the rings game. The whole of it is shown enlarged by <paramref name="Zoom"/>.</summary>
public sealed record RingsStage(string Name, float Zoom, IReadOnlyList<StageRing> Rings, IReadOnlyList<RingTurn> Solution)
{
    public const string Folder = "levels/rings";

    public IEnumerable<Clasp> ClaspsOf(StageRing holder) =>
        from held in Rings
        where holder.Holds.Contains(held.Name)
        let way = held.At - holder.At
        select new Clasp(held.Name, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), way.Length() - held.Radius);

    public static RingsStage Read(string file)
    {
        var zoom = 1f;
        var rings = new Dictionary<string, StageRing>();
        var solution = new List<RingTurn>();
        foreach (var line in Statement.AllIn(file))
        {
            switch (line.Take("a keyword"))
            {
                case "zoom":
                    zoom = line.Number(line.Take("a factor"));
                    break;
                case "ring":
                    var ring = ReadRing(line);
                    if (!rings.TryAdd(ring.Name, ring))
                        throw line.Fault($"There is already a ring {ring.Name}.");
                    break;
                case "turn":
                    var turned = rings.GetValueOrDefault(line.Take("a ring")) ?? throw line.Fault("There is no such ring.");
                    solution.Add(new RingTurn(turned, line.Number(line.Take("an angle"))));
                    break;
                case var other:
                    throw line.Fault($"\"{other}\" is none of zoom, ring and turn.");
            }
            line.End();
        }

        if (rings.Values.SelectMany(ring => ring.Holds).FirstOrDefault(held => !rings.ContainsKey(held)) is { } missing)
            throw new ContentException(file, $"There is no ring {missing} to hold.");
        return new RingsStage(Path.GetFileNameWithoutExtension(file), zoom, [.. rings.Values], solution);
    }

    private static StageRing ReadRing(Statement line)
    {
        var color = line.TakeOption("color");
        var hue = Palette.Hues.FirstOrDefault(hue => hue.Name == color) ?? throw line.Fault("\"color=\" must name a hue of the palette.");
        var (radius, gap, holds) = (line.TakeNumber("radius"), line.TakeNumber("gap"), line.TakeOption("holds")?.Split(',') ?? []);
        return new StageRing(line.Take("a name"), line.Pair(line.Take("a place"), ','), radius, gap, hue, holds);
    }
}
