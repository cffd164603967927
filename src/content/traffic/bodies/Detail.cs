namespace Pallowen.Content.Traffic.Bodies;

/// <summary>How finely a vehicle is modelled, by the distance it is seen from.</summary>
internal enum Detail { Far, Middle, Near }
