namespace Kestovan.Engine;

/// <summary>Keeps its node turning, also while game time stands still.</summary>
public sealed class SteadyTurn : Behaviour
{
    /// <summary>Anticlockwise.</summary>
    [Saved]
    public float DegreesPerSecond { get; set; }

    protected internal override void OnUpdate() => Node.Rotation = (Node.Rotation + DegreesPerSecond * Clock.RealDelta) % 360;
}
