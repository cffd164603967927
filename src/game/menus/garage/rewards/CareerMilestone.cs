using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>A stop of the career reward track: the missions that reach it, its row on each track, and its marker.</summary>
public sealed record CareerMilestone(
    int Missions, MenuCareerProgressGroup Free, MenuCareerProgressGroup Second, Image Background, Image Circle);
