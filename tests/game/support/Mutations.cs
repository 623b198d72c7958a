namespace Kestovan.Tests;

/// <summary>Seeded damage to a file. A short stretch runs by default; the environment variable MUTATIONS asks for another count.</summary>
public static class Mutations
{
    private static readonly int Count = int.TryParse(Environment.GetEnvironmentVariable("MUTATIONS"), out var count) ? count : 200;

    /// <summary>Runs a check on many damaged copies, each of which differs from the original. A failure names its seed.</summary>
    public static void Check(byte[] original, Action<byte[]> check)
    {
        for (var seed = 0; seed < Count; seed++)
        {
            try
            {
                check(Damage(original, new Random(seed)));
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"The mutation with the seed {seed} is not handled.", error);
            }
        }
    }

    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = original.ToList();
        for (var strokes = random.Next(1, 4); bytes.Count > 0 && (strokes > 0 || bytes.SequenceEqual(original)); strokes--)
        {
            var at = random.Next(bytes.Count);
            var length = Math.Min(random.Next(1, 40), bytes.Count - at);
            switch (random.Next(6))
            {
                case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: bytes[at] = (byte)random.Next(256); break;
                case 2: bytes.RemoveRange(at, length); break;
                case 3: bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length)); break;
                case 4: bytes.InsertRange(at, Enumerable.Repeat(byte.MaxValue, length)); break;
                default: bytes.RemoveRange(at, bytes.Count - at); break;
            }
        }

        return [.. bytes];
    }
}
