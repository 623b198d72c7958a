namespace Kestovan.Engine;

/// <summary>What a track animates.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>A value at a moment, in seconds.</summary>
public readonly record struct Key(float Time, float Value)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
}

/// <summary>The course of one channel of one bone or node, eased from key to key.</summary>
public sealed record Track(string Target, Channel Channel, Key[] Keys, Ease Ease = Ease.InOutSine)
{
    public float At(float time)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time)
                continue;
            var (from, to) = (Keys[Math.Max(i - 1, 0)], Keys[i]);
            return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}

/// <summary>An animation of a length in seconds.</summary>
public sealed record Clip(float Length, Track[] Tracks);
