namespace GameLogic;

/// <summary>Covers the screen until the play scene has built its level.</summary>
public sealed class GameAwaitUI : Window
{
    protected override void OnCreate() => Listen(CommonEventDefine.CloseGameAwaitUIEvent, Close);
}
