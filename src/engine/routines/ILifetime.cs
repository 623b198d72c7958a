namespace Kestovan.Engine;

/// <summary>Something that ends, and takes its routines with it: a node, a behaviour, a window.</summary>
public interface ILifetime
{
    bool IsAlive { get; }
}
