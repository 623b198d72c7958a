namespace Kestovan.Engine;

/// <summary>Cuts its subtree off at the node's <see cref="Box"/>, for the eye and for the pointer.</summary>
public sealed class ClipArea : Behaviour;
