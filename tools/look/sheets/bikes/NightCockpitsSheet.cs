using Pallowen.Game.Core;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every cockpit with its instruments lit.</summary>
internal sealed class NightCockpitsSheet() : CockpitSheet("cockpits-night", TimeOfDay.Night);
