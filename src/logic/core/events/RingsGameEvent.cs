namespace GameLogic;

/// <summary>The events of the rings mini-game. An "id" is the instance id of the ring that is meant.</summary>
public static class RingsGameEvent
{
    /// <summary>A ring starts turning (id).</summary>
    public static readonly int RingsClickEvent = StringId.StringToHash("RingsGameEvent.RingsClickEvent");

    /// <summary>A ring is blocked and snaps back (id).</summary>
    public static readonly int LockConliderEvent = StringId.StringToHash("RingsGameEvent.LockConliderEvent");

    /// <summary>One thing fewer holds a ring (id).</summary>
    public static readonly int ExitParentConliderEvent = StringId.StringToHash("RingsGameEvent.ExitParentConliderEvent");

    /// <summary>One thing more holds a ring (id).</summary>
    public static readonly int EnterParentConliderEvent = StringId.StringToHash("RingsGameEvent.EnterParentConliderEvent");

    /// <summary>A move ended; every ring checks whether it is free.</summary>
    public static readonly int UserClickOverEvent = StringId.StringToHash("RingsGameEvent.UserClickOverEvent");

    /// <summary>A ring has gone.</summary>
    public static readonly int RingsDestroyEvent = StringId.StringToHash("RingsGameEvent.RingsDestroyEvent");

    /// <summary>No ring is left.</summary>
    public static readonly int RingsGameSuccessEvent = StringId.StringToHash("RingsGameEvent.RingsGameSuccessEvent");
}
