/*
 * Plays one-off sounds and a single looping music track through XNA's SoundEffect. Both go through
 * Load, which reads a sound at its first use and keeps it until Dispose. Once Load has found no
 * sound device it stops trying, and its callers skip playing when it gives them null.
 */
using Microsoft.Xna.Framework.Audio;

namespace Kestovan.Desktop;

/// <summary>Plays sounds on the sound device; without one the game goes on in silence.</summary>
public sealed class Speakers : ISpeakers, IDisposable
{
    private readonly Dictionary<string, SoundEffect> _sounds = [];
    private (string Name, SoundEffectInstance Playing)? _music;
    private bool _silent;

    public void PlayOnce(string sound, float volume) => Load(sound)?.Play(volume, 0, 0);

    public void SetMusic(string? sound, float volume)
    {
        // Asking again for the track that is already playing only sets its volume, so music can be
        // faded by repeated calls without starting over.
        if (_music?.Name != sound)
        {
            _music?.Playing.Dispose();
            _music = null;
            if (sound is not null && Load(sound)?.CreateInstance() is { } playing)
            {
                (playing.IsLooped, playing.Volume) = (true, volume);
                playing.Play();
                _music = (sound, playing);
            }
        }

        _music?.Playing.Volume = volume;
    }

    public void Dispose()
    {
        _music?.Playing.Dispose();
        foreach (var sound in _sounds.Values)
            sound.Dispose();
    }

    private SoundEffect? Load(string name)
    {
        if (_silent || _sounds.ContainsKey(name))
            return _sounds.GetValueOrDefault(name);
        try
        {
            SoundEffect.Initialize();
            return _sounds[name] = SoundEffect.FromStream(new MemoryStream(Runtime.Current.Assets.Read(AssetNames.Sound(name))));
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            _silent = true;
            return null;
        }
    }
}
