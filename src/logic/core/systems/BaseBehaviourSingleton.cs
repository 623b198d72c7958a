namespace GameLogic;

/// <summary>The hooks that <see cref="BehaviourSingleSystem"/> calls. The per-frame ones need their attribute on the class.</summary>
public abstract class BaseBehaviourSingleton
{
    public bool IsStart { get; set; }

    public virtual void Awake() { }

    public virtual void Start() { }

    public virtual void Update() { }

    public virtual void LateUpdate() { }

    public virtual void FixedUpdate() { }

    public virtual void Destroy() { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void OnDrawGizmos() { }
}
