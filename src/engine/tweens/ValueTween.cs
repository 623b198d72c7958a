namespace Kestovan.Engine;

/// <summary>Changes one value. The start is read when the tween first moves, so it follows on from an earlier step of a sequence.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _write;
    private T _start = default!;
    private bool _started;

    /// <param name="write">Sets the value from the start value and the eased progress.</param>
    public ValueTween(Node target, float seconds, Func<T> read, Action<T, float> write) : base(target) =>
        (Duration, _read, _write) = (seconds, read, write);

    internal override void Rewind()
    {
        if (_started && Target.IsAlive)
            _write(_start, 0);
    }

    private protected override void Seek(float time)
    {
        if (!_started)
            (_start, _started) = (_read(), true);
        _write(_start, time >= Duration ? 1 : Ease.At(time / Duration));
    }
}
