namespace Kestovan.Content;

/// <summary>The sizes that screw levels are built to, in world units.</summary>
public static class Measures
{
    public const float PixelsPerUnit = SpriteInfo.PixelsPerUnit;
    public const float BarWidth = 1.1f;

    /// <summary>A little wider than the screw: with equal radii a hanging board never comes to rest.</summary>
    public const float BoreRadius = 0.30f;
    public const int BoreSides = 16;
    public const float ScrewRadius = 0.28f;
    public const float HeadRadius = 0.36f;

    /// <summary>The part of a hole that must be clear for it to take a screw.</summary>
    public const float ProbeRadius = 0.22f;
    public const float TapRadius = 0.5f;
    public const float ItemRadius = 0.42f;

    /// <summary>How far a board must reach round a screw: a blast looks for the board 0.4 to either side.</summary>
    public const float Rim = 0.43f;

    /// <summary>Half the size of the plate's face; the HUD lies beyond it.</summary>
    public static readonly Vector2 Reach = new(4.7f, 5.9f);
}
