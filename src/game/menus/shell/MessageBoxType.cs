namespace Pallowen.Game.Menus.Shell;

/// <summary>What the buttons of a message box do besides closing it.</summary>
public enum MessageBoxType
{
    Info = 0,

    /// <summary>OK buys the previewed paint; close takes the preview back.</summary>
    ApplyPaint = 1,

    /// <summary>OK opens the store page of the game services.</summary>
    GPGS = 4,
}
