namespace GameLogic;

/// <summary>A short show between two levels. One that is closed early enters nothing.</summary>
public abstract class LevelTransition : LevelWindow
{
    public const float Seconds = 2.5f;

    protected override void OnCreate()
    {
        StartGameManager.PlaySound(EnumSound.NanduMusic);
        JumpNextLevel().Forget();
    }

    protected abstract void EnterNextLevel();

    private async Task JumpNextLevel()
    {
        await Delay(Seconds);
        EnterNextLevel();
        Close();
    }
}
