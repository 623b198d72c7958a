using System.Diagnostics.CodeAnalysis;

namespace GameMain;

/// <summary>Names the engine types that only the logic uses, so that a trimmed build of the program keeps them.</summary>
public sealed class DisStripCode : Behaviour
{
    protected override void OnAwake()
    {
        RegisterType<Body>();
        RegisterType<Collider>();
        RegisterType<Mesh>();
        RegisterType<Clip>();
        RegisterType<Animator>();
        RegisterType<SpriteRenderer>();
        RegisterType<SkeletonRenderer>();
        RegisterType<ParticleEmitter>();
    }

    private static void RegisterType<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.All)] T>() { }
}
