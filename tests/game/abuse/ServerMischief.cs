namespace Kestovan.Tests;

/// <summary>The monkey's ways of upsetting the server and the network, one at a time.</summary>
internal sealed class ServerMischief(TestGame game, Random random)
{
    private enum Mood
    {
        Genuine,
        Down,
        Refusing,
        Garbled,
        Unreachable,

        /// <summary>Answers late, while the frames run on without waiting for it.</summary>
        Slow,
    }

    private readonly Lock _lock = new();
    private Mood _mood;

    /// <summary>Goes over to another mood, at random.</summary>
    public string Change()
    {
        Mood mood;
        lock (_lock)
            mood = (Mood)random.Next(Enum.GetValues<Mood>().Length);
        return Become(mood);
    }

    private string Become(Mood mood)
    {
        if (_mood == Mood.Down && !TryRestart())
            return "server stays down, its port taken";
        game.Network = Reachability.LocalNetwork;
        game.Patience = TimeSpan.FromSeconds(30);
        game.Publisher.AnswerAsUsual();
        switch (mood)
        {
            case Mood.Down:
                game.Publisher.StopServer();
                break;
            case Mood.Refusing:
                game.Publisher.Reply = (_, _) => Task.FromResult(ServerScript.Refused);
                break;
            case Mood.Garbled:
                game.Publisher.Reply = async (_, real) => Garble(await real());
                break;
            case Mood.Slow:
                game.Patience = TimeSpan.Zero;
                game.Publisher.Reply = async (_, real) =>
                {
                    await Task.Delay(Delay());
                    return await real();
                };
                break;
            case Mood.Unreachable:
                game.Network = Reachability.None;
                game.Publisher.StopServer();
                break;
        }

        _mood = mood == Mood.Unreachable ? Mood.Down : mood;
        return $"server {mood}";
    }

    /// <summary>Starts the server again on its ports, unless another program has taken one meanwhile.</summary>
    private bool TryRestart()
    {
        try
        {
            game.Publisher.StartServer();
            return true;
        }
        catch (AggregateException error) when (error.InnerException is IOException)
        {
            return false;
        }
    }

    private TimeSpan Delay()
    {
        lock (_lock)
            return TimeSpan.FromMilliseconds(random.Next(1, 400));
    }

    /// <summary>Damages some replies, on the server's threads: their text, or a value within their data.</summary>
    private string Garble(string body)
    {
        lock (_lock)
        {
            if (random.Next(3) == 0)
                return body;
            var mutator = new ReplyMutator(random);
            try
            {
                return random.Next(3) == 0 ? mutator.Mutate(body) : game.Publisher.Success(mutator.Mutate(game.Publisher.DataOf(body)));
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                return body[..random.Next(body.Length)];
            }
        }
    }
}
