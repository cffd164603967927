namespace Pallowen.Game.Menus.Shell;

/// <summary>The reward picture of a message box: a pile of cash or gold in one of five sizes, or a key.</summary>
public enum MessageBoxImage { None, Cash1x, Cash2x, Cash3x, Cash4x, Cash5x, Gold1x, Gold2x, Gold3x, Gold4x, Gold5x, Key }
