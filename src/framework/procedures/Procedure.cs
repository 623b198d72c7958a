/*
 * Gives the machine its hooks: OnInit runs for all procedures before the first OnEnter, and
 * OnDestroy after the current one's OnLeave.
 */
namespace Kestovan.Framework;

/// <summary>A state of the program's <see cref="ProcedureMachine"/>.</summary>
public abstract class Procedure
{
    /// <summary>
    /// Set just before OnInit, so a constructor cannot use it.
    /// </summary>
    protected internal ProcedureMachine Machine { get; internal set; } = null!;

    protected internal virtual void OnInit() { }

    protected internal virtual void OnEnter() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLeave() { }

    protected internal virtual void OnDestroy() { }
}
