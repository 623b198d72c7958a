namespace GameLogic;

// PLACEHOLDER: the owner deletes this file.
public sealed class RemoveAdUI : Window;
