/*
 * Steps every added tween once per call and drops those that no longer play only after the loop,
 * so indexes hold meanwhile.
 */
namespace Kestovan.Engine;

/// <summary>The playing tweens of one game.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public List<Tween> Playing => _tweens.FindAll(static tween => tween.IsPlaying);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(FrameTime time)
    {
        // The count is read once, so a tween added during a step waits for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(time);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Unexpected(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
