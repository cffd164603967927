namespace Pallowen.Game.Core;

/// <summary>How much scenery and how many effects a ride shows. The numbers are saved, and the names are text keys.</summary>
public enum GraphicsQuality
{
    High,
    Medium,
    Low,
}
