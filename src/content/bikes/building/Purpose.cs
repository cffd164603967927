namespace Pallowen.Content.Bikes.Building;

/// <summary>What a bike is modelled for, which decides where its triangles go.</summary>
internal enum Purpose { Portrait, Stand, Ride }
