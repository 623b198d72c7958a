/*
 * Checks how the game drives two kinds of system: logic systems added by hand, and behaviour
 * singletons that come to life on first use of Instance. The nested types write the hooks they
 * receive to Calls, and stepping, pausing or ending the game makes those hooks run.
 */
namespace Kestovan.Tests;

public sealed class LogicSystemTests
{
    /// <summary>
    /// Static so that the nested types can reach it; each test expects it to start empty.
    /// </summary>
    private static readonly List<string> Calls = [];

    [GameFact]
    public void ASystemIsTickedOnlyOnceAndOnlyIfItsInitSucceeded()
    {
        using var game = TestGame.Start();
        var good = new Counting { Works = true };
        // The same instance is added twice and refused the second time; the last one is refused
        // because its OnInit returns false.
        Assert.Equal([true, false, false], new[] { good, good, new Counting() }.Select(GameApp.Instance.AddLogicSys));
        Assert.Contains("Repeat add logic system: Counting", game.Log.Lines);
        Assert.Contains("Counting Init failed", game.Log.Lines);
        game.Step();
        Assert.Single(Calls);

        GameApp.Shutdown(ShutdownType.Restart);
        game.Step();
        Assert.Single(Calls);
    }

    [GameFact]
    public void BehaviourSingletonsGetTheHooksThatTheirAttributesAskFor()
    {
        using (var game = TestGame.Start())
        {
            _ = Ticking.Instance;
            game.Step();
            game.Host.Runtime.Driver.SetApplicationPaused(true);
            BehaviourSingleSystem.Instance.UnRegSingleton(Ticking.Instance);
            game.Step();
        }

        // Quiet has no Update attribute and so gets no Update, and neither type gets LateUpdate.
        // The comparison waits until the game is disposed, since nothing here unregisters Quiet by
        // hand and its Destroy is due at the end.
        Assert.Equal(
            ["Ticking Start", "Quiet Start", "Ticking Update", "Ticking OnPause", "Quiet OnPause", "Ticking Destroy", "Quiet Destroy"], Calls);
    }

    private sealed class Counting : BaseLogicSys<Counting>
    {
        public bool Works { get; init; }

        public override bool OnInit() => Works;

        public override void OnUpdate() => Calls.Add("update");
    }

    private abstract class Noting<T> : BehaviourSingleton<T> where T : BaseBehaviourSingleton, new()
    {
        public override void Start() => Note();

        public override void Update() => Note();

        public override void LateUpdate() => Note();

        public override void OnPause() => Note();

        public override void Destroy() => Note();

        /// <summary>
        /// CallerMemberName fills in the name of the calling override, so Start in Quiet notes
        /// "Quiet Start".
        /// </summary>
        private static void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") => Calls.Add($"{typeof(T).Name} {hook}");
    }

    private sealed class Quiet : Noting<Quiet>;

    [Update]
    private sealed class Ticking : Noting<Ticking>
    {
        public override void Start()
        {
            base.Start();
            _ = Quiet.Instance;
        }
    }
}
