namespace Kestovan.Harness;

/// <summary>Notes what a game plays, and fails on a sound that no package holds.</summary>
public sealed class RecordedSpeakers : ISpeakers
{
    public List<string> Played { get; } = [];

    public string? Music { get; private set; }

    public void PlayOnce(string sound, float volume) => Played.Add(Existing(sound));

    public void SetMusic(string? sound, float volume) => Music = sound is null ? null : Existing(sound);

    private static string Existing(string sound) =>
        Runtime.Current.Assets.Has(AssetNames.Sound(sound)) ? sound : throw new MissingAssetException(sound);
}
