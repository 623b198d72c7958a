namespace GameLogic;

/// <summary>Every sound of the game, as a key of the music table.</summary>
public enum EnumSound
{
    /// <summary>The home music.</summary>
    BgmMusic = 10001,

    /// <summary>A button click.</summary>
    AnniudianjiMusic = 10002,

    /// <summary>A level is lost.</summary>
    LoseMusic = 10003,

    /// <summary>A level is won.</summary>
    WinMusic = 10004,

    /// <summary>Time is added.</summary>
    ShijianMusic = 10005,

    /// <summary>Something is collected.</summary>
    LingquMusic = 10006,

    /// <summary>The transition to a harder stage.</summary>
    NanduMusic = 10007,

    /// <summary>The level music.</summary>
    GuankabeijingyinxiaoMusic = 10008,

    /// <summary>A gift is claimed.</summary>
    JianglilingquMusic = 10009,

    /// <summary>The bomb.</summary>
    BombMusicMusic = 10010,

    /// <summary>The screwdriver.</summary>
    LuosidaoMusic = 10011,
}
