namespace Kestovan.Engine;

/// <summary>The clips that an animator plays for the values of one whole-number parameter.</summary>
/// <param name="Sprites">Sprites to put on the renderers of descendants, by path, when the controller is set.</param>
public sealed record AnimatorController(string Parameter, Dictionary<int, Clip> States, Dictionary<string, string>? Sprites = null);

/// <summary>
/// Plays a clip once whenever its parameter changes, and holds the last pose. A track's target is the path of a descendant (empty
/// for the node itself), and its values are set as they stand.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, int> _parameters = [];
    private AnimatorController? _controller;
    private Clip? _clip;
    private Node[] _targets = [];
    private float _time;

    /// <summary>The controller's name; one that no package holds leaves the animator idle.</summary>
    [Saved(Names.Animator)]
    public string? Controller
    {
        get;
        set
        {
            field = value;
            if (Node?.Tree is not null)
                Load();
        }
    }

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value)
            return;
        _parameters[parameter] = value;
        if (parameter == _controller?.Parameter)
            Enter(value, time: 0);
    }

    protected override void OnAwake()
    {
        if (_controller is null)
            Load();
    }

    protected internal override void OnUpdate()
    {
        if (_clip is not null && _time < _clip.Length)
            Show(_time + Clock.Delta);
    }

    private static void Apply(Node node, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: node.Position = node.Position with { X = value }; break;
            case Channel.Y: node.Position = node.Position with { Y = value }; break;
            case Channel.Rotation: node.Rotation = value; break;
            case Channel.Scale: node.Scale = new Vector2(value); break;
            case Channel.ScaleX: node.Scale = node.Scale with { X = value }; break;
            case Channel.ScaleY: node.Scale = node.Scale with { Y = value }; break;
            case Channel.Alpha when node.Find<Renderer>() is { } renderer: renderer.Color = renderer.Color with { A = value }; break;
        }
    }

    private void Load()
    {
        var address = AssetNames.Animator(Controller ?? "");
        _controller = Runtime.Current.Assets.Has(address) ? Assets.Data<AnimatorController>(address) : null;
        foreach (var (path, sprite) in _controller?.Sprites ?? [])
            Node.Get<SpriteRenderer>(path).Sprite = sprite;
        Enter(GetInteger(_controller?.Parameter ?? ""), time: float.MaxValue);
    }

    private void Enter(int state, float time)
    {
        _clip = _controller?.States.GetValueOrDefault(state);
        _targets = [.. _clip?.Tracks.Select(track => Node[track.Target]) ?? []];
        Show(time);
    }

    private void Show(float time)
    {
        _time = time;
        for (var i = 0; i < _targets.Length; i++)
            Apply(_targets[i], _clip!.Tracks[i].Channel, _clip.Tracks[i].At(time));
    }
}
