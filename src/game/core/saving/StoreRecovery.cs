namespace Pallowen.Game.Core.Saving;

/// <summary>What the store had to fall back on when it was opened, which the player is told once.</summary>
public enum StoreRecovery
{
    /// <summary>The latest save was read, or there was none yet.</summary>
    None,

    /// <summary>The latest save could not be read, and the one before it took over.</summary>
    PreviousSave,

    /// <summary>No save could be read, and the career starts afresh. The damaged files were kept in the data folder.</summary>
    FreshStart,
}
