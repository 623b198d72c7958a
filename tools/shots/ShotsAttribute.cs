namespace Kestovan.Dev;

/// <summary>
/// Marks a static method that plays a game of its own and takes pictures of it. It is given an action that saves the screen as it
/// is, under a name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute : Attribute;
