using Pallowen.Content.Catalogue;
using Pallowen.Content.Modelling;

namespace Pallowen.Content.Bikes.Design;

/// <summary>What sets one bike apart from the rest of its family, beside the bodywork that the family draws for it.</summary>
/// <param name="Paint">The factory paint, as a place on the spectrum.</param>
/// <param name="Accent">The second colour, which a repaint leaves alone.</param>
/// <param name="Metalwork">The finish of the frame.</param>
internal sealed record BikeDesign(
    int Id, Vector3 Paint, uint Accent, StripeStyle Stripes, WheelStyle Wheels, Surface Rims, FrameStyle Frame, Surface Metalwork,
    EngineStyle Engine, ExhaustStyle Exhaust, DashStyle Dash, MirrorStyle Mirrors)
{
    public CatalogueEntry Entry => BikeCatalogue.Entries.First(entry => entry.Id == Id);

    /// <summary>Its place among the bikes of its family, from 0 for the cheapest.</summary>
    public int Mark => BikeCatalogue.Entries.Count(other => other.Family == Entry.Family && other.Id < Id);

    /// <summary>The name without its engine size, as the badges spell it.</summary>
    public string Make => Entry.Name.Split(' ')[0].ToUpperInvariant();
}
