namespace Pallowen.Content.Bikes.Design;

/// <summary>The outline of the mirrors.</summary>
internal enum MirrorStyle { Round, Oval, Square, Blade, Drop, Fin }
