namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Where a fader stands.</summary>
public enum MenuItemAlphaState { Opaque, Transparent, Changing }
