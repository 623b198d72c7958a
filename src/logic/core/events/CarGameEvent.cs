namespace GameLogic;

/// <summary>The events of the car mini-game.</summary>
public static class CarGameEvent
{
    /// <summary>A car starts moving (its instance id).</summary>
    public static readonly int CarClickEvent = StringId.StringToHash("CarGameEvent.CarClickEvent");
}
