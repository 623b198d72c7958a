namespace GameLogic;

/// <summary>Plays the rows of the music table.</summary>
public static class GameAudio
{
    public static void PlaySound(EnumSound sound) => GameHost.Current.Audio.PlayInterfaceSound(NameOf(sound));

    /// <summary>Loops a piece of music, and remembers it as the one to go on with after an ad.</summary>
    public static void PlayMusic(EnumSound music)
    {
        GameHost.Current.Audio.PlayMusic(NameOf(music));
        GameTemporarilyData.Instance.enumBGSound = music;
    }

    private static string NameOf(EnumSound sound) => ConfigSystem.Instance.Tables.TbMusicConfig.Get((int)sound).Name;
}
