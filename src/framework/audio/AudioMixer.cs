namespace Kestovan.Framework;

/// <summary>A kind of sound, with its switch and volume.</summary>
public sealed class AudioChannel(Action? changed = null)
{
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            changed?.Invoke();
        }
    } = true;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            changed?.Invoke();
        }
    } = 1;
}

/// <summary>Music, sounds and interface sounds. Music that is asked for while switched off starts when it is switched on.</summary>
public sealed class AudioMixer
{
    private readonly ISpeakers _speakers;
    private string? _music;

    public AudioMixer(ISpeakers speakers)
    {
        _speakers = speakers;
        Music = new AudioChannel(UpdateMusic);
    }

    public AudioChannel Music { get; }

    public AudioChannel Sound { get; } = new();

    public AudioChannel InterfaceSound { get; } = new();

    public void PlayMusic(string name)
    {
        _music = name;
        UpdateMusic();
    }

    public void PlayInterfaceSound(string name)
    {
        if (InterfaceSound.Enabled)
            _speakers.PlayOnce(name, InterfaceSound.Volume);
    }

    private void UpdateMusic() => _speakers.SetMusic(Music.Enabled ? _music : null, Music.Volume);
}
