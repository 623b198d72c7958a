namespace GameLogic;

/// <summary>For buttons that stay in sight while they cannot be used.</summary>
public static class ButtonAvailability
{
    private static readonly Color Dimmed = Color.Grey(0.55f);

    /// <summary>Switches a button on or off, and dims it while it is off.</summary>
    public static void SetAvailable(this Button button, bool available)
    {
        button.Interactable = available;
        foreach (var part in button.Node.Subtree())
            part.Find<Graphic>()?.Color = available ? Color.White : Dimmed;
    }
}
