using Kestovan.Content;

namespace Kestovan.Harness;

public sealed partial class TestGame
{
    public static string LevelFolder => Path.Combine(Repository.Root, "content", LevelFiles.Folder);

    /// <summary>The root of the screw level that is shown.</summary>
    public Node Level => Node("Game/DropZone").Get<GameDropDetection>().CurLevel ?? throw new InvalidOperationException("No level is shown.");

    /// <summary>The file of the screw level that is shown.</summary>
    public Level LevelFile => ReadLevel(Level.Name);

    public static Level ReadLevel(string name) => LevelReader.Read(Path.Combine(LevelFolder, name + ".level"));

    /// <summary>Enters a screw level, whether or not it is unlocked, by the call that the home screen's Play button makes, and waits until it can be played.</summary>
    public void EnterLevel(int level, bool special = false)
    {
        GameDataManager.Instance.SetCurrentGameMode(special ? GameModeType.ScrewSpecialLevel : GameModeType.ScrewLevel);
        Windows.CloseAll();
        StartGameManager.EnterScrewGame(level);
        WaitForLevel();
    }

    /// <summary>Waits for an entry that is under way or about to begin.</summary>
    public void WaitForLevel()
    {
        WaitForWindow(nameof(GameAwaitUI));
        WaitForClose(nameof(GameAwaitUI));
        Step();
    }

    public void DeclineInvitation()
    {
        if (!IsOpen(nameof(PopHintUI)))
            return;
        Run(1);
        Tap("PopHintUI/Panel/m_btnNoThanks");
        WaitForClose(nameof(PopHintUI));
    }

    /// <summary>Plays the stored solution of the level that is shown, until it reports its win.</summary>
    public void WinLevel()
    {
        DeclineInvitation();
        if (new GameTable(this).Play(LevelFile.Solution, Pace.Human) is { } mishap)
            throw new InvalidOperationException($"The level is not won: {mishap}. Open windows: {string.Join(", ", OpenWindows)}.");
    }

    /// <summary>Taps the place of a screw or hole, by its name in the level file.</summary>
    public void TapSocket(string name) => TapWorld(Level["Holes"][name].WorldPosition);

    /// <summary>Puts a level that is in no package before the packages, so that it is entered as if it had been built.</summary>
    public void MountDraft(Level level)
    {
        var template = new SingleAsset(AssetNames.Template(level.Name), TemplateFile.Write(LevelTemplate.Of(level)));
        Host.Runtime.Assets.Mount(template, Host.Resources.Package!);
    }

    private sealed class SingleAsset(string name, byte[] bytes) : IAssetSource
    {
        public bool Has(string address) => address == name;

        public byte[] Read(string address) => bytes;
    }
}
