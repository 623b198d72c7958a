/*
 * Starts the game from its settings, plays it until the loop ends and returns 0, or prints one
 * line and returns 1 for the listed kinds of error. The using declarations are disposed in reverse
 * order, so the folder's lock is released last, after the log inside that folder is closed.
 */
using GameMain;
using Kestovan.Desktop;
using Kestovan.Publisher;

try
{
    var settings = new AppSettings(SettingsReader.From(args));
    using var folderLock = DataFolderLock.Take(settings.DataFolder);
    using var log = new LogFile(Path.Combine(settings.DataFolder, "kestovan.log"), TimeProvider.System);
    SoundDriverLog.SendTo(message => log.Keep(LogLevel.Debug, message));
    using var publisher = new LocalPublisher(settings);
    using var window = NativeWindow.Open(settings.FrameRate);
    using var speakers = new Speakers();
    using var host = new GameHost(new Surroundings(settings, log, speakers) { Publisher = publisher });

    using var publicKey = new StreamReader(typeof(Program).Assembly.GetManifestResourceStream("publisher.pem")!);
    Launcher.Start(new LogicSettings(publicKey.ReadToEnd()));
    window.Play(host.Runtime);
    return 0;
}
catch (Exception error) when (error is SettingException or StartException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Kestovan cannot start: {error.Message}");
    return 1;
}
