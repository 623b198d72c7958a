namespace GameLogic;

/// <summary>The behaviour singleton is updated every frame.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateAttribute : Attribute;

/// <summary>The behaviour singleton is updated at every fixed step.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FixedUpdateAttribute : Attribute;

/// <summary>The behaviour singleton is updated at the end of every frame.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LateUpdateAttribute : Attribute;

/// <summary>Marks a behaviour singleton that cares when a role logs in.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RoleLoginAttribute : Attribute;

/// <summary>Marks a behaviour singleton that cares when a role logs out.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RoleLogoutAttribute : Attribute;
