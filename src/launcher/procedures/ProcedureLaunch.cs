/*
 * Prepares the progress window and the player's settings synchronously in OnEnter, so the first
 * update can already change to ProcedureSplash.
 */
namespace GameMain;

/// <summary>Opens the progress window and applies the stored language and sound settings.</summary>
public sealed class ProcedureLaunch(Launcher launcher) : ProcedureBase(launcher)
{
    private const string LanguageKey = "Setting.Language";

    public override bool UseNativeDialog => true;

    protected override void OnEnter()
    {
        UILoadMgr.Initialize();
        InitLanguageSettings();
        InitSoundSettings();
    }

    protected override void OnUpdate() => Machine.Change<ProcedureSplash>();

    private static void InitLanguageSettings()
    {
        // In the editor the game host keeps the language it already has; the stored one is not
        // read.
        if (PlayMode == PlayMode.Editor)
            return;

        var language = Game.Language;
        if (Game.Preferences.Has(LanguageKey))
        {
            var name = Game.Preferences.Get(LanguageKey, "");
            // Compared by exact name, since Enum.Parse throws on unknown names and would accept a
            // number such as "1".
            if (Enum.GetNames<Language>().Contains(name))
                language = Enum.Parse<Language>(name);
            else
                Log.Error($"Init language error, reason \"{name}\" is not a language");
        }

        // Any other language, stored or from the host, becomes English, and that choice is saved
        // so that the next start finds it.
        if (language is not (Language.ChineseSimplified or Language.ChineseTraditional or Language.English))
        {
            language = Language.English;
            Game.Preferences.Set(LanguageKey, language.ToString());
            Game.Preferences.Save();
        }

        Game.Language = language;
        Log.Info($"Init language settings complete, current language is '{language}'.");
    }

    private static void InitSoundSettings()
    {
        Apply(Game.Audio.Music, "Setting.MusicMuted", "Setting.MusicVolume");
        Apply(Game.Audio.Sound, "Setting.SoundMuted", "Setting.SoundVolume");
        Apply(Game.Audio.InterfaceSound, "Setting.UISoundMuted", "Setting.UISoundVolume");
        Log.Info("Init sound settings complete.");

        static void Apply(AudioChannel channel, string mutedKey, string volumeKey)
        {
            // The preference stores muted, the channel wants enabled, hence the negation. Without
            // stored values the channel is on at volume 1.
            channel.Enabled = !Game.Preferences.Get(mutedKey, false);
            channel.Volume = Game.Preferences.Get(volumeKey, 1f);
        }
    }
}
