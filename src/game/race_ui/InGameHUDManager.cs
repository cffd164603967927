using Pallowen.Game.Core;

namespace Pallowen.Game.RaceUi;

/// <summary>The display of a ride.</summary>
public sealed partial class InGameHUDManager : SingleInstance<InGameHUDManager>
{
    public bool isModalBackgroundLevel2Active; // PENDING
}
