namespace Pallowen.Content.Traffic.Bodies;

/// <summary>A car's face: swept lamps beside a small grille, slim ones beside a deep grille, or round ones.</summary>
internal enum NoseStyle { Swept, Bold, Round }
