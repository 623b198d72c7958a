namespace Kestovan.Engine;

/// <summary>The scene's list of the physics layers that meet, as solids and as triggers. Without one, all layers meet.</summary>
public sealed class CollisionRules : Behaviour
{
    public const string DefaultLayer = "Default";

    /// <summary>Pairs of layer names, in either order.</summary>
    [Saved]
    public string[][] Meetings { get; set; } = [];

    protected override void OnEnable() => Runtime.Current.Physics.UseRules(Meetings);

    protected override void OnDisable() => Runtime.Current.Physics.UseRules(null);
}
