namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>What a pulse of alpha acts on.</summary>
public enum PanelTypeForAlpha { Image, CanvasGroup }
