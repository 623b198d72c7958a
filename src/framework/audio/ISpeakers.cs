namespace Kestovan.Framework;

/// <summary>What plays the game's sounds, which are named by their assets.</summary>
public interface ISpeakers
{
    void PlayOnce(string sound, float volume);

    /// <summary>Loops this music from now on, or none. Naming the music that is playing only changes its volume.</summary>
    void SetMusic(string? sound, float volume);
}
