namespace GameLogic;

/// <summary>A message without fields.</summary>
public sealed class GameProto_Empty;
