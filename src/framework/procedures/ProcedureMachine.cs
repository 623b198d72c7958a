namespace Kestovan.Framework;

/// <summary>Runs one procedure at a time.</summary>
public sealed class ProcedureMachine
{
    private Procedure[] _procedures = [];

    public Procedure? Current { get; private set; }

    /// <summary>Replaces all procedures and enters the first of the new ones.</summary>
    public void Restart(params Procedure[] procedures)
    {
        Stop();
        _procedures = procedures;
        foreach (var procedure in procedures)
        {
            procedure.Machine = this;
            procedure.OnInit();
        }

        Enter(procedures[0]);
    }

    /// <summary>Leaves the current procedure and enters another, or the same one again.</summary>
    public void Change<T>() where T : Procedure =>
        Enter(Array.Find(_procedures, procedure => procedure is T) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}."));

    internal void Update() => Current?.OnUpdate();

    internal void Stop()
    {
        Current?.OnLeave();
        Current = null;
        foreach (var procedure in _procedures)
            procedure.OnDestroy();
        _procedures = [];
    }

    private void Enter(Procedure next)
    {
        Current?.OnLeave();
        Current = next;
        next.OnEnter();
    }
}
