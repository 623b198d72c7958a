/*
 * Counts what lies in a ring's band and what its clasps hold, from trigger callbacks and from
 * events that carry the ring's id. CheckIsOk runs on UserClickOverEvent; when both counts are zero
 * and no drag is on, it fades the ring and slides it outwards. EndSlide then removes it, after a
 * smile if it has a face, and sends the same event so that rings freed by its leaving can go too.
 */
namespace GameLogic;

/// <summary>One ring. It leaves once the player has let go and it neither holds nor is held by another.</summary>
public sealed partial class RingsDo : Behaviour
{
    private const float SlideDistance = 6;

    /// <summary>The ring's face, if it has one.</summary>
    [Saved]
    public SkeletonRenderer? _skeleton;

    /// <summary>The player is dragging some ring.</summary>
    public static bool UserIsOp { get; private set; }

    public bool IsEnd { get; private set; }

    /// <summary>The colliders within its band.</summary>
    public int Num_Occupy { get; private set; }

    /// <summary>Its clasps that hold something.</summary>
    public int Child_Occupy { get; private set; }

    protected override void OnAwake()
    {
        _seenAngle = Node.Rotation;
        _hasJaws = Node.Subtree().Any(part => part.Find<LockRingsDo>() is not null);
        ListenAsThisRing(RingsGameEvent.RingsClickEvent, Press);
        ListenAsThisRing(RingsGameEvent.LockConliderEvent, Bounce);
        ListenAsThisRing(RingsGameEvent.EnterParentConliderEvent, () => Child_Occupy++);
        ListenAsThisRing(RingsGameEvent.ExitParentConliderEvent, () => Child_Occupy--);
        this.Listen(RingsGameEvent.UserClickOverEvent, CheckIsOk);
    }

    protected override void OnTriggerEnter(Collider other) => Num_Occupy++;

    protected override void OnTriggerExit(Collider other) => Num_Occupy--;

    private void ListenAsThisRing(int id, Action handler) => this.Listen(id, (int ring) =>
    {
        // The events reach every ring, so each picks out its own id; a ring on its way out ignores
        // them.
        if (ring == Node.Id && !IsEnd)
            handler();
    });

    private void CheckIsOk()
    {
        if (IsEnd || UserIsOp || Num_Occupy != 0 || Child_Occupy != 0)
            return;

        // Set before the slide, because EndSlide sends the event that leads back into CheckIsOk.
        IsEnd = true;
        foreach (var part in Node.Subtree())
        {
            part.Layer = "ClickScrew";
            part.Find<SpriteRenderer>()?.TweenFade(0, 0.3f).Eased(Ease.Linear);
        }

        var place = Node.WorldPosition;
        // The origin has no direction and normalizing it would give NaN, so a ring there leaves
        // along Y. From (3, 4) the direction is (0.6, 0.8) and the slide ends at (6.6, 8.8).
        var away = place == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(place);
        Node.TweenWorldMove(place + away * SlideDistance, 0.8f).OnDone(EndSlide);
    }

    private void EndSlide()
    {
        if (_skeleton is null)
            Remove();
        else
            _skeleton.Play("smile", loop: false, () => RemoveSoon().Forget());
        Events.Send(RingsGameEvent.UserClickOverEvent);
    }

    private async Task RemoveSoon()
    {
        await Delay(0.1f);
        Remove();
    }

    private void Remove()
    {
        Node.Destroy();
        Events.Send(RingsGameEvent.RingsDestroyEvent);
    }
}
