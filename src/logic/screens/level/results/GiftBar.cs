namespace GameLogic;

/// <summary>The settlement's bar towards the next gift of one mode, with the gift box at its end.</summary>
internal sealed class GiftBar(GameModeType mode, Image filling, Text label, SkeletonRenderer box)
{
    public Node Frame => filling.Node.Parent!;

    private List<GameLevelStatus> Entries => GameDataManager.Instance.GetLevel(mode);

    /// <summary>For the mode that was played: counts the level to play as done, and rises to it if that level has just been won.</summary>
    public void ShowAsPlayed()
    {
        var frontier = Entries.FindLast(ScrewRoad.IsPlaying);
        if (frontier is null || CurrentLevel.RowOf(frontier)?.LevelRewards is not [var k, var n, ..])
            return;

        Show(k, n);
        if (frontier._level == CurrentLevel.Number)
            PlayAnimation((k - 1f) / n, (float)k / n);
    }

    /// <summary>For the other mode: counts the levels before the one to play.</summary>
    public void ShowAsWaiting()
    {
        var entry = Entries.FindLast(ScrewRoad.IsPlaying) ?? Entries.Find(entry => entry._level == 0);
        if (entry is not null && CurrentLevel.RowOf(entry)?.LevelRewards is [var k, var n, ..])
            Show(k - 1, n);
    }

    public void Show(int done, int total) => (filling.Fill, label.Value) = ((float)done / total, $"{done}/{total}");

    public void OpenBox() => box.Play("open", loop: false);

    /// <summary>Rises after a second, at one full bar a second.</summary>
    private void PlayAnimation(float start, float end)
    {
        filling.Fill = start;
        Frame.Sequence().ThenWait(1).Then(Frame.TweenValue(start, end, end - start, value => filling.Fill = value).Eased(Ease.Linear));
    }
}
