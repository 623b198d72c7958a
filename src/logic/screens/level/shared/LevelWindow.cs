namespace GameLogic;

/// <summary>What the windows of a level do alike: buttons with the click sound, the pop, and rewarded videos.</summary>
public abstract class LevelWindow : Window
{
    protected static GameDataManager Player => GameDataManager.Instance;

    protected static GameObectPopAnimate Animate => GameObectPopAnimate.Instance;

    protected Button Bind(string path, Action onClick)
    {
        var button = Child<Button>(path);
        button.AddClick(onClick);
        return button;
    }

    protected Button Bind(string path, Func<Task> onClick) => Bind(path, () => onClick().Forget());

    /// <summary>Pops the whole window. What follows is dropped if the window closes first.</summary>
    protected void Pop(Action? then = null) => Animate.setOpenGameObectLargeAndSmall(Node, then);

    /// <summary>Takes the button out of use, pops the window, acts and closes.</summary>
    protected void PopAndClose(Button pressed, Action? act = null)
    {
        pressed.Interactable = false;
        Pop(() =>
        {
            act?.Invoke();
            Close();
        });
    }

    protected async Task CloseNextFrame()
    {
        await NextFrame();
        Close();
    }

    /// <summary>Requests a rewarded video for something that means nothing once this window has closed.</summary>
    protected void AfterVideo(ADPoint point, Action reward) => AdvertisingCallback.MotivationalVideo(0, point, _ =>
    {
        if (IsAlive)
            reward();
    });
}
