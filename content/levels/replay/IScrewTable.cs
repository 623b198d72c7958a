namespace Kestovan.Content;

/// <summary>A screw level under way, as far as a player sees and touches it: the real game, or the solver's sandbox.</summary>
public interface IScrewTable
{
    double Seconds { get; }

    bool IsWon { get; }

    /// <summary>Whether the hole would take a screw now.</summary>
    bool IsFree(Socket socket);

    /// <summary>Lifts the screw that stands in the socket; false when there is none that can be lifted.</summary>
    bool Lift(Socket socket);

    /// <summary>Sends the lifted screw to the socket.</summary>
    void Put(Socket socket);

    /// <summary>Lets the shortest while pass.</summary>
    void Step();
}
