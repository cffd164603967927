namespace Pallowen.Content.Bikes.Design;

/// <summary>How the steering head is joined to the swinging arm.</summary>
internal enum FrameStyle { Cradle, Trellis, Beam }
