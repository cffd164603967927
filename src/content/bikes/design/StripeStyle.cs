namespace Pallowen.Content.Bikes.Design;

/// <summary>What runs along the top of the painted bodywork.</summary>
internal enum StripeStyle { None, Stripes, Band, Lined, Offset }
