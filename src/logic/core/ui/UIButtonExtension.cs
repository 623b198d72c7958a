namespace GameLogic;

/// <summary>How the screens bind their buttons.</summary>
public static class UIButtonExtension
{
    /// <summary>Plays a sound and runs an action at each click. Binding counts as activity and puts off the idle interstitial.</summary>
    public static void AddClick(this Button button, Action action, EnumSound sound = EnumSound.AnniudianjiMusic)
    {
        GameTemporarilyData.Instance.OperationCorrespondingEvent();
        button.Clicked.Add(() =>
        {
            GameAudio.PlaySound(sound);
            action();
        });
    }

    /// <summary>Binds a routine, which nobody waits for.</summary>
    public static void AddClick(this Button button, Func<Task> routine, EnumSound sound = EnumSound.AnniudianjiMusic) =>
        button.AddClick(() => routine().Forget(), sound);
}
