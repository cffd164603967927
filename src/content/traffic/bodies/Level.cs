namespace Pallowen.Content.Traffic.Bodies;

/// <summary>One horizontal slice of a <see cref="Shell"/>, and the coarsest model that still has it.</summary>
internal readonly record struct Level(float Y, float HalfWidth, float Rear, float Front, Detail From = Detail.Far);
