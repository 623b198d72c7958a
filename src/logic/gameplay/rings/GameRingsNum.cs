namespace GameLogic;

/// <summary>Holds the rings, and wins the stage when the last of them has gone.</summary>
public sealed class GameRingsNum : Behaviour
{
    private bool _isWon;

    protected override void OnAwake() => this.Listen(RingsGameEvent.RingsDestroyEvent, () => CheckWin().Forget());

    private async Task CheckWin()
    {
        await NextFrame();

        // The last two rings may be removed in the same frame.
        if (_isWon || Node.Children.Any(ring => ring.IsShown && ring.IsAlive))
            return;
        _isWon = true;
        Events.Send(RingsGameEvent.RingsGameSuccessEvent);
    }
}
