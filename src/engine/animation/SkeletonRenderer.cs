namespace Kestovan.Engine;

/// <summary>Shows a cut-out figure in one of its skins and plays its clips, in the scene or in the interface.</summary>
public sealed class SkeletonRenderer : Renderer
{
    private SkeletonPose? _pose;
    private Clip? _clip;
    private Action? _done;
    private float _time;

    [Saved(Names.Skeleton)]
    public string Skeleton { get; set; } = "";

    /// <summary>An unknown or empty name shows the skeleton's first skin.</summary>
    [Saved]
    public string Skin
    {
        get;
        set
        {
            field = value;
            _pose?.Dress(value);
        }
    } = "";

    /// <summary>The clip that is playing or has played last, and in a template the one to start with; empty for the rest pose.</summary>
    [Saved]
    public string Animation { get; set; } = "";

    [Saved]
    public bool Loop { get; set; } = true;

    private SkeletonData Data => _pose?.Data ?? Assets.Data<SkeletonData>(AssetNames.Skeleton(Skeleton));

    /// <summary>Plays a clip from its start. One that does not loop keeps its last pose and then calls <paramref name="done"/>.</summary>
    public void Play(string animation, bool loop, Action? done = null)
    {
        (Animation, Loop, _done, _time) = (animation, loop, done, 0);
        _clip = animation == "" ? null
            : Data.Clips.GetValueOrDefault(animation) ?? throw new KeyNotFoundException($"\"{Skeleton}\" has no clip \"{animation}\".");
    }

    protected override void OnAwake()
    {
        _pose = new SkeletonPose(Data);
        _pose.Dress(Skin);
        Play(Animation, Loop, _done);
    }

    protected internal override void OnUpdate()
    {
        if (_clip is null)
            return;
        _time += Clock.Delta;
        if (_time < _clip.Length)
            return;

        _time = Loop ? _time % _clip.Length : _clip.Length;
        var done = _done;
        _done = null;
        done?.Invoke();
    }

    protected internal override void Draw(in Brush brush) => _pose?.Draw(brush, _clip, _time);
}
