using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Kestovan.Tests;

/// <summary>
/// A relay on this machine in front of a server's port, as a proxy on a slow link. While it holds, it takes each new connection and
/// keeps what the client sends, but passes nothing on and answers nothing, so the client's handshake waits. Released, it passes on
/// whatever it held of the connections that their clients still keep open, and relays them and every later one.
/// </summary>
internal sealed class HoldingProxy : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Held> _held = new();
    private readonly ConcurrentQueue<(TcpClient Client, TcpClient Server)> _relayed = new();
    private readonly int? _target;
    private int _passedOn;

    /// <param name="target">The server's port on this machine; none for a proxy that is never released.</param>
    public HoldingProxy(int? target = null)
    {
        _target = target;
        _listener.Start();
        _ = Accept();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public bool Holding { get; set; }

    /// <summary>The connections that were taken while it held.</summary>
    public int HeldCount => _held.Count;

    /// <summary>The held connections that their clients have not closed.</summary>
    public int StillOpen => _held.Count(held => !held.Closed.IsCompleted);

    /// <summary>The held connections that went on to the server when it was released.</summary>
    public int PassedOn => Volatile.Read(ref _passedOn);

    /// <summary>Cuts every connection relayed so far, as a link that fails.</summary>
    public void DropRelayed()
    {
        while (_relayed.TryDequeue(out var pair))
        {
            pair.Client.Client.LingerState = new LingerOption(true, 0);
            pair.Client.Dispose();
            pair.Server.Dispose();
        }
    }

    public void Release()
    {
        Holding = false;
        foreach (var held in _held.Where(held => !held.Closed.IsCompleted))
        {
            Interlocked.Increment(ref _passedOn);
            var server = Reach();
            held.PassOn(server.GetStream());
            _relayed.Enqueue((held.Client, server));
            _ = Copy(server.GetStream(), held.Client.GetStream());
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        DropRelayed();
        foreach (var held in _held)
            held.Client.Dispose();
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                if (Holding)
                {
                    _held.Enqueue(new Held(client));
                    continue;
                }

                var server = Reach();
                _relayed.Enqueue((client, server));
                _ = Copy(client.GetStream(), server.GetStream());
                _ = Copy(server.GetStream(), client.GetStream());
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private TcpClient Reach()
    {
        var server = new TcpClient();
        server.Connect(IPAddress.Loopback, _target ?? throw new InvalidOperationException("This proxy has no server behind it."));
        return server;
    }

    private static async Task Copy(Stream from, Stream to)
    {
        try
        {
            await from.CopyToAsync(to);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // One side went away.
        }
    }

    /// <summary>A connection taken while the proxy held: it reads what the client sends until the client closes it.</summary>
    private sealed class Held
    {
        private readonly Lock _gate = new();
        private readonly MemoryStream _kept = new();
        private Stream? _onward;

        public Held(TcpClient client)
        {
            Client = client;
            Closed = ReadUntilClosed();
        }

        public TcpClient Client { get; }

        public Task Closed { get; }

        public void PassOn(Stream onward)
        {
            lock (_gate)
            {
                onward.Write(_kept.ToArray());
                _onward = onward;
            }
        }

        private async Task ReadUntilClosed()
        {
            var piece = new byte[4096];
            try
            {
                for (int count; (count = await Client.GetStream().ReadAsync(piece)) > 0;)
                {
                    lock (_gate)
                        (_onward ?? _kept).Write(piece, 0, count);
                }
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
                // Cut rather than closed: closed all the same.
            }
        }
    }
}
