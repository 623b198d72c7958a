namespace Kestovan.Engine;

/// <summary>Keeps the active children of its node side by side and centred, in their order.</summary>
public sealed class CenteredRow : Behaviour
{
    /// <summary>From the middle of one child to the middle of the next.</summary>
    [Saved]
    public float Step { get; set; }

    protected internal override void OnLateUpdate()
    {
        var shown = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            shown += Node.Children[i].Active ? 1 : 0;

        var place = -(shown - 1) / 2f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active)
                Node.Children[i].At(place++ * Step, 0);
        }
    }
}
