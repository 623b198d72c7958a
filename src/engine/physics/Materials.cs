namespace Kestovan.Engine;

/// <summary>The numbers that give all bodies their feel. Changing one changes how every level plays.</summary>
public static class Materials
{
    public const float Gravity = 18;
    public const float Density = 1;
    public const float Friction = 0.15f;
    public const float LinearDamping = 0.2f;

    /// <summary>Brings a board that swings on one screw to rest within a few seconds.</summary>
    public const float AngularDamping = 3;

    /// <summary>Less than a screw's radius a step, so that nothing falls through one.</summary>
    public const float TopSpeed = 12;
}
