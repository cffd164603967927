namespace Pallowen.Content.Postcards;

/// <summary>A vehicle on a postcard, in one of four lanes counted from the left.</summary>
internal sealed record PaintedVehicle(int Lane, float Z, uint Paint)
{
    public bool IsLorry { get; init; }
}
