namespace Kestovan.Publisher;

/// <summary>Something that the SDK shows over the paused game. Its "Close" button and the Back key dismiss it.</summary>
/// <param name="closed">Told whether the player went through with it.</param>
internal class SdkCard(Action<bool> closed) : Behaviour
{
    protected override void OnAwake()
    {
        Node.Get<Button>("Panel/Close").Clicked.Add(() => Close(completed: false));
        Node.Find("Panel/Confirm")?.Get<Button>().Clicked.Add(() => Close(completed: true));
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            Close(completed: false);
    }

    protected void Close(bool completed)
    {
        if (!IsAlive)
            return;
        Node.Destroy();
        closed(completed);
    }
}
