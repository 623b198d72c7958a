namespace Kestovan.Publisher;

/// <summary>A rewarded video, which is complete when it has run to its end. It runs in real time, since the game's stands still.</summary>
internal sealed class VideoCard(Action<bool> closed) : SdkCard(closed)
{
    private const float Seconds = 3;
    private const float CogDegreesPerSecond = 120;

    private float _played;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _played += Clock.RealDelta;
        Node.Get<Image>("Panel/Bar/Fill").Fill = _played / Seconds;
        Node.Get<Text>("Panel/Bar/Text").Value = $"Reward in {MathF.Ceiling(Seconds - _played)}";
        Node["Panel/Picture/LeftCog"].Rotation = _played * CogDegreesPerSecond;
        Node["Panel/Picture/RightCog"].Rotation = -_played * CogDegreesPerSecond;
        if (_played >= Seconds)
            Close(completed: true);
    }
}
