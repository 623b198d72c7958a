namespace GameLogic;

/// <summary>For buttons that stay in sight while they cannot be used.</summary>
public static class ButtonAvailability
{
    private const float FadedAlpha = 0.55f;

    /// <summary>Switches a button on or off, and fades it while it is off.</summary>
    public static void SetAvailable(this Button button, bool available)
    {
        button.Interactable = available;
        button.Node.GetOrAdd<UiGroup>().Alpha = available ? 1 : FadedAlpha;
    }
}
