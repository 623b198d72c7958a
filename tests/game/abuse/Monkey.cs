using System.Numerics;
using Kestovan.Publisher;

namespace Kestovan.Tests;

/// <summary>
/// Plays at random from a seed: taps, drags, Back, the wheel and skips of time on every screen, while the SDK and the server
/// fail now and then. It remembers its last actions, so that a failure can tell how it came about.
/// </summary>
internal sealed class Monkey(TestGame game, int seed, int done = 0)
{
    private const int Remembered = 20;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();
    private readonly ServerMischief _server = new(game, new Random(seed));

    public int Done { get; private set; } = done;

    /// <summary>How often each kind of action was taken, by its first word.</summary>
    public Dictionary<string, int> Kinds { get; } = [];

    /// <summary>The last actions, oldest first.</summary>
    public string Recent => string.Join("\n", _recent.Select((action, i) => $"  {Done - _recent.Count + i}: {action}"));

    public void Act()
    {
        var action = _random.Next(100) switch
        {
            < 30 => TapWidget(),
            < 50 => TapAnywhere(),
            < 56 => DragAnywhere(),
            < 61 => DoubleTap(),
            < 65 => Back(),
            < 68 => Wheel(),
            < 84 => Wait(),
            < 87 => SkipTheDate(),
            < 92 => PressOnCard(),
            < 93 => Solve(),
            _ => ToggleFault(),
        };
        Remember(action);
        Done++;
        var kind = action.Split(' ')[0];
        Kinds[kind] = Kinds.GetValueOrDefault(kind) + 1;
    }

    /// <summary>Presses Back, which also closes the SDK's cards, until the home screen is on top; it must be within a few tries.</summary>
    public bool TryGoHome()
    {
        for (var tries = 0; tries < 10; tries++)
        {
            game.Run(0.5f);
            if (Windows.Top is HomeUI && !CardsShown().Any())
                return true;
            game.Back();
        }

        return false;
    }

    private void Remember(string action)
    {
        if (_recent.Count == Remembered)
            _recent.Dequeue();
        _recent.Enqueue(action);
    }

    private string TapWidget()
    {
        var widgets = game.TappableWidgets().ToList();
        if (widgets.Count == 0)
            return Wait();
        var widget = widgets[_random.Next(widgets.Count)];
        var path = widget.Path;
        game.Tap(widget);
        game.Run(Frames(1, 30));
        return $"tap {path}";
    }

    private string TapAnywhere()
    {
        var holes = ShownLevel.Of(game) is { } level ? ShownLevel.Holes(level) : [];
        var point = holes.Count > 0 && _random.Next(2) == 0 ? TestGame.ScreenPointOf(holes[_random.Next(holes.Count)].WorldPosition) : AnyPoint();
        game.TapScreen(point);
        game.Run(Frames(1, 30));
        return $"tap at {point}";
    }

    private string DragAnywhere()
    {
        var (from, to, frames) = (AnyPoint(), AnyPoint(), _random.Next(2, 20));
        game.Drag([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, frame / (float)frames))]);
        game.Run(Frames(1, 10));
        return $"drag from {from} to {to} in {frames} frames";
    }

    private string DoubleTap()
    {
        var widgets = game.TappableWidgets().ToList();
        var point = widgets.Count > 0 && _random.Next(3) > 0 ? TestGame.CenterOf(widgets[_random.Next(widgets.Count)]) : AnyPoint();
        game.TapScreen(point);
        game.TapScreen(point);
        game.Run(Frames(1, 20));
        return $"double tap at {point}";
    }

    private string Back()
    {
        game.Back();
        game.Run(Frames(1, 30));
        return "back";
    }

    private string Wheel()
    {
        var (point, notches) = (AnyPoint(), _random.Next(-5, 6));
        game.Queue(InputKind.Wheel, point, notches);
        game.Run(Frames(1, 10));
        return $"wheel {notches} at {point}";
    }

    private string Wait()
    {
        var seconds = _random.Next(4) == 0 ? _random.Next(1, 40) : Frames(1, 60);
        game.Run(seconds);
        return $"wait {seconds:0.###} s";
    }

    /// <summary>Moves the date on, as when the player comes back later, with one long frame.</summary>
    private string SkipTheDate()
    {
        var hours = _random.Next(1, 60);
        game.Calendar.Now += TimeSpan.FromHours(hours);
        game.Step(_random.Next(1, 5));
        return $"skip {hours} h";
    }

    /// <summary>Presses a button on whichever of the SDK's cards is on top; a late answer can stack two of them.</summary>
    private string PressOnCard()
    {
        var buttons = game.TappableWidgets().Where(widget => widget.Path.StartsWith("Sdk", StringComparison.Ordinal)).ToList();
        if (buttons.Count == 0)
            return Wait();
        var button = buttons[_random.Next(buttons.Count)];
        var path = button.Path;
        game.Tap(button);
        game.Step();
        return $"press {path}";
    }

    private string Solve() => ShownLevel.Of(game) is { } level ? ShownLevel.Solve(game, level) : Wait();

    private string ToggleFault()
    {
        if (_random.Next(3) == 0)
            return _server.Change();
        SdkFaults[] faults = [SdkFaults.Login, SdkFaults.Videos, SdkFaults.Interstitials, SdkFaults.Payment, SdkFaults.Receipts];
        var fault = faults[_random.Next(faults.Length)];
        game.Faults ^= fault;
        return $"faults {game.Faults}";
    }

    private IEnumerable<string> CardsShown() =>
        new[] { SdkScreen.Video, SdkScreen.Interstitial, SdkScreen.Payment }.Where(game.IsShown);

    private Vector2 AnyPoint() =>
        new(_random.NextSingle() * Screen.Width - Screen.Width / 2, _random.NextSingle() * Screen.Height - Screen.Height / 2);

    private float Frames(int least, int most) => _random.Next(least, most + 1) * TestGame.FrameSeconds;
}
