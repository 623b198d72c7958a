namespace GameLogic;

/// <summary>Hands its sound number to the shared sound action on every click.</summary>
public sealed class UIButtonSound : PointerTarget
{
    private static Action<int>? _playSoundAction;

    [Saved]
    public int clickSound = 2;

    public static void AddPlaySoundAction(Action<int> action) => _playSoundAction += action;

    public override void OnPointerClick(PointerData pointer) => _playSoundAction?.Invoke(clickSound);
}
