namespace Pallowen.Game.Menus.Shell;

/// <summary>The colour of a message box's OK button.</summary>
public enum OKButtonType { Black, Green }
