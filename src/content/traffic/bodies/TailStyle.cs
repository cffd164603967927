namespace Pallowen.Content.Traffic.Bodies;

/// <summary>The design of a car's rear lamp clusters.</summary>
internal enum TailStyle { Blade, Bar, Rings, Stack }
