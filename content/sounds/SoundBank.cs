/*
 * Pairs each sound's name with the method that records it and the level it is mastered to, then
 * registers one cached file per row. A row holds the recording method itself, so building the list
 * synthesises nothing; the tape is recorded and mastered inside the function handed to the
 * catalog.
 */
namespace Kestovan.Content;

/// <summary>Every sound of the game, with its loudness in decibels: the music stays below the effects that play over it.</summary>
public sealed class SoundBank : IContentSource
{
    /// <summary>
    /// Loudness is relative to full scale: -17 asks for an RMS of 10^(-17/20), about 0.14, in the
    /// loudest window, unless the peak limit in Tape.Master holds it lower.
    /// </summary>
    private static readonly (string Name, Func<Tape> Record, double Loudness)[] Sounds =
    [
        ("BgmMusic", HomeTune.Record, -17),
        ("GuankabeijingyinxiaoMusic", LevelTune.Record, -19),
        ("AnniudianjiMusic", SoundEffects.Click, -19),
        (Publisher.LocalSdk.VibrationSound, SoundEffects.Tick, -25),
        ("LoseMusic", SoundEffects.Lose, -14),
        ("WinMusic", SoundEffects.Win, -13),
        ("ShijianMusic", SoundEffects.TimeAdded, -15),
        ("LingquMusic", SoundEffects.Collect, -16),
        ("NanduMusic", SoundEffects.StageChange, -13),
        ("JianglilingquMusic", SoundEffects.Reward, -15),
        ("BombMusicMusic", SoundEffects.Bomb, -11),
        ("LuosidaoMusic", SoundEffects.Screwdriver, -17),
    ];

    public void AddTo(Catalog catalog)
    {
        foreach (var (name, record, loudness) in Sounds)
            catalog.CachedFile(AssetNames.Sound(name), "sounds", () => record().Master(loudness));
    }
}
