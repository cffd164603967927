namespace Pallowen.Content.Bikes.Design;

/// <summary>What joins a wheel's hub to its rim.</summary>
internal enum WheelStyle { Wire, Three, Five, Six, Split, Forked, Turbine, Solid }
