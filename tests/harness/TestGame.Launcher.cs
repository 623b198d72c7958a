using GameMain;

namespace Kestovan.Harness;

public sealed partial class TestGame
{
    /// <summary>
    /// A game that starts through the launcher. Its logic comes from the package, so it is not the copy whose types the caller sees.
    /// </summary>
    public static TestGame Launch(GameOptions? options = null)
    {
        var game = new TestGame(options);
        Launcher.Start(new LogicSettings(options?.PublicKey ?? File.ReadAllText(Repository.PublicKeyFile)));
        return game;
    }
}
