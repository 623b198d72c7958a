namespace GameLogic;

/// <summary>The events of the pig mini-game.</summary>
public static class PigGameEvent
{
    /// <summary>A pig was tapped and moves (the pig).</summary>
    public static readonly int PigClickMoveEvent = StringId.StringToHash("PigGameEvent.PigClickMoveEvent");

    /// <summary>A pig has gone; is any left?</summary>
    public static readonly int PigClickEndQueryEvent = StringId.StringToHash("PigGameEvent.PigClickEndQueryEvent");

    /// <summary>The undo prop was granted.</summary>
    public static readonly int PigClickRestoreEvent = StringId.StringToHash("PigGameEvent.PigClickRestoreEvent");

    /// <summary>A pig is put back (the pig and its position).</summary>
    public static readonly int PigRestoreEvent = StringId.StringToHash("PigGameEvent.PigRestoreEvent");

    /// <summary>The remove prop was granted.</summary>
    public static readonly int PigClickRemoveEvent = StringId.StringToHash("PigGameEvent.PigClickRemoveEvent");

    /// <summary>A pig is removed (the pig).</summary>
    public static readonly int PigRemoveEvent = StringId.StringToHash("PigGameEvent.PigRemoveEvent");

    /// <summary>No pig is left.</summary>
    public static readonly int PigGameSuccessfulEvent = StringId.StringToHash("PigGameEvent.PigGameSuccessfulEvent");

    /// <summary>A pig's move ended.</summary>
    public static readonly int PigClickMoveEndEvent = StringId.StringToHash("PigGameEvent.PigClickMoveEndEvent");

    /// <summary>The pigs stop.</summary>
    public static readonly int PigGamePauseEvent = StringId.StringToHash("PigGameEvent.PigGamePauseEvent");

    /// <summary>The pigs move again.</summary>
    public static readonly int PigGameRecoverEvent = StringId.StringToHash("PigGameEvent.PigGameRecoverEvent");
}
