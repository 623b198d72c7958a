namespace GameLogic;

// PLACEHOLDER: the owner deletes this file.
public sealed class CalendarUI : Window;
