/*
 * Checks the order of behaviour hooks, the clocks that waits follow, the reporting of exceptions
 * from handlers, and the round trip of a node tree through a template. Most tests let callbacks
 * append names to one shared list while the game is stepped by set times, then compare the whole
 * list, so a missing, extra or misplaced call fails alike. The template test needs no game steps
 * and compares the copied nodes directly.
 */
namespace Kestovan.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeWakesParentsFirstThenStartsThenRunsAndEndsWithTheFrame()
    {
        // The hidden node has a recorder too, yet none of its hooks may show up in the expected
        // calls.
        var hidden = new Node("hidden").Hidden().With(new Recorder(_calls));
        var root = Add(new Node("a").With(new Recorder(_calls)).With(new Node("b").With(new Recorder(_calls)), hidden));
        // One whole fixed step gives one fixed update. The later step of 0 gives none, but update
        // and late update still run.
        Game.Step(Runtime.FixedStep);
        // Destroyed between frames, b gets no further update, while its disable and destroy are
        // noted only after a.late of the next frame.
        root["b"].Destroy();
        Game.Step(0);

        Assert.Equal(
            "a.awake a.enable b.awake b.enable a.start b.start a.fixed b.fixed a.update b.update a.late b.late " +
            "a.update a.late b.disable b.destroy",
            string.Join(' ', _calls));
        Assert.Equal([hidden], root.Children);
    }

    [Fact]
    public void WaitsCountGameTimeOrRealTimeAndEndQuietlyWithTheirOwner()
    {
        var owner = Add(new Node("Owner"));
        After(Wait.Seconds(1), "game").Forget();
        After(Wait.RealSeconds(1), "real").Forget();
        After(Wait.RealSeconds(1).While(owner), "orphan").Forget();

        // With the scale at 0 only real time passes, so of the three waits just the real one may
        // finish. The orphan's time runs out as well, but its owner is gone.
        Clock.Scale = 0;
        owner.Destroy();
        Game.Run(2);
        Assert.Equal(["real"], _calls);

        Clock.Scale = 1;
        // The two seconds at scale 0 must count for nothing: the game wait ends only when 0.95 and
        // 0.05 make up its full second.
        Game.Run(0.95f);
        Assert.Equal(["real"], _calls);
        Game.Run(0.05f);
        Assert.Equal(["real", "game"], _calls);

        async Task After(Wait wait, string name)
        {
            await wait;
            _calls.Add(name);
        }
    }

    [Fact]
    public void AFailingHandlerIsReportedAndTheOthersStillRun()
    {
        var node = Add(new Node("Node"));
        // The failing handler is added first, so the listener is reached only if the exception
        // doesn't end the sending.
        Events.Add(1, new Action(() => throw new FormatException()));
        Events.Add(1, () => _calls.Add("listener"));
        // Send without arguments must pass over this listener, although it has the same event
        // number.
        Events.Add(1, (int _) => _calls.Add("listener of other arguments"));
        node.TweenScale(2, 0).OnDone(() => throw new FormatException());
        node.TweenScale(2, 0).OnDone(() => _calls.Add("tween"));
        Failing().Forget();

        Events.Send(1);
        // This one advance ends both tweens of no length and resumes the failing task. With the
        // event handler that makes three reported exceptions.
        Game.Host.Runtime.Advance(0.01f);

        Assert.Equal(["listener", "tween"], _calls);
        Assert.Equal(3, Game.Log.Unexpected.Count);
        Game.Log.Unexpected.Clear();

        static async Task Failing()
        {
            // Waiting a frame first makes the exception come from a resumed task and not from the
            // call itself.
            await Wait.Frame();
            throw new FormatException();
        }
    }

    [Fact]
    public void ATemplateKeepsItsValuesAndItsLinksLeadIntoEachCopy()
    {
        var content = new Node("Content").At(3, 4).Hidden().With(new Text { Value = "中文", Color = Color.Red });
        // Content is both a child and the target of the scroll view's link, so the link has to be
        // stored as a reference to that child.
        var stored = TemplateFile.Write(new Node("List").With(new ScrollView { Content = content, Vertical = false }).With(content));

        var copy = NodeCopier.Copy(TemplateFile.Read(stored, (assembly, type) => Type.GetType($"{type}, {assembly}")!));

        // The link must lead to the copy's own child; a link into the template would let copies
        // change each other.
        Assert.Same(copy["Content"], copy.Get<ScrollView>().Content);
        Assert.False(copy.Get<ScrollView>().Vertical);
        Assert.Equal((new Vector2(3, 4), false), (copy["Content"].Position, copy["Content"].Active));
        Assert.Equal(("中文", Color.Red), (copy.Get<Text>("Content").Value, copy.Get<Text>("Content").Color));
    }

    /// <summary>
    /// Notes each hook as the node's name and the hook's, in a list shared by all recorders of a
    /// test, which gives the order across nodes.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Behaviour
    {
        protected override void OnAwake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => Note("fixed");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Node.Name}.{hook}");
    }
}
