namespace GameLogic;

/// <summary>The events of the colour-matching calendar levels.</summary>
public static class SprcialGameEvent
{
    /// <summary>A screw finished its move.</summary>
    public static readonly int ControlOver = StringId.StringToHash("SprcialGameEvent.ControlOver");

    /// <summary>The level is won.</summary>
    public static readonly int GameSuccess = StringId.StringToHash("SprcialGameEvent.GameSuccess");
}
