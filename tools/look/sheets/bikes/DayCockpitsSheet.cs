using Pallowen.Game.Core;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every cockpit at noon.</summary>
internal sealed class DayCockpitsSheet() : CockpitSheet("cockpits-day", TimeOfDay.Noon);
