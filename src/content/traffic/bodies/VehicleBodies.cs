/*
 * Holds one shared body for each kind of vehicle, from which the models are built. Several are
 * made by copying another and changing some values, and static properties are initialised from top
 * to bottom. A body must therefore stand below the one it copies, or the copy would start from
 * null and fail. Copies keep whatever they don't set, so a change to Saloon, OffRoader, Van, Bus,
 * BoxLorry or Articulated also reaches those made from it.
 */
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>The proportions of every kind of vehicle on the road, in metres.</summary>
internal static class VehicleBodies
{
    /// <summary>
    /// Axles are measured from the tail, rear one first, here and in all the bodies below; these
    /// two stand 2.26 m apart. Code that looks for the front wheels takes the last entry, so the
    /// order matters.
    /// </summary>
    public static CarBody CityCar { get; } = new()
    {
        Name = "City car",
        Length = 3.6f,
        Width = 1.66f,
        Height = 1.5f,
        Axles = [0.62f, 2.88f],
        WheelRadius = 0.29f,
        TyreWidth = 0.18f,
        Deck = (0.99f, 0.94f, 0.76f),
        Cabin = (0.08f, 2.9f),
        Roof = (0.4f, 2.15f),
        SideGlass = (0.72f, 0.85f),
        Doors = [1.35f],
        Tumblehome = 0.16f,
        Roundness = 0.85f,
        TailStyle = TailStyle.Stack,
        NoseStyle = NoseStyle.Round,
        Wheel = WheelPictures.Hubcap,
        Grille = TrimPictures.Mesh,
    };

    /// <summary>
    /// Sets neither WheelRadius nor TyreWidth, so both follow the defaults of the record.
    /// </summary>
    public static CarBody Hatchback { get; } = new()
    {
        Name = "Hatchback",
        Length = 4.2f,
        Width = 1.79f,
        Height = 1.47f,
        Axles = [0.72f, 3.33f],
        Deck = (1, 0.94f, 0.73f),
        Cabin = (0.08f, 3.25f),
        Roof = (0.5f, 2.4f),
        SideGlass = (0.78f, 0.98f),
        Doors = [0.95f, 1.85f],
        TailStyle = TailStyle.Blade,
        Extras = Extras.RoofSpoiler,
    };

    /// <summary>
    /// Limousine and Estate start from this one, so check both after changing a value that they
    /// don't set themselves.
    /// </summary>
    public static CarBody Saloon { get; } = new()
    {
        Name = "Saloon",
        Length = 4.7f,
        Width = 1.82f,
        Height = 1.45f,
        Axles = [1.03f, 3.83f],
        WheelRadius = 0.33f,
        Deck = (1, 0.94f, 0.74f),
        Cabin = (0.5f, 3.55f),
        Roof = (1.15f, 2.8f),
        SideGlass = (1, 1.45f),
        Doors = [1.25f, 2.2f],
        TailStyle = TailStyle.Blade,
        Wheel = WheelPictures.MultiSpoke,
    };

    /// <summary>
    /// Keeps the saloon's side glass and wheel picture, though the body is 0.3 m longer and its
    /// axles are 3.02 m apart instead of 2.8.
    /// </summary>
    public static CarBody Limousine { get; } = Saloon with
    {
        Name = "Limousine",
        Length = 5,
        Width = 1.9f,
        Height = 1.48f,
        Axles = [1.12f, 4.14f],
        WheelRadius = 0.35f,
        RimShare = 0.75f,
        Deck = (1.02f, 0.98f, 0.8f),
        Cabin = (0.55f, 3.68f),
        Roof = (1.3f, 2.9f),
        Doors = [1.35f, 2.35f],
        TailStyle = TailStyle.Bar,
        NoseStyle = NoseStyle.Bold,
        Roundness = 0.85f,
        Extras = Extras.TwinExhausts,
    };

    /// <summary>
    /// Length, width, axles and doors remain the saloon's; the cabin, roof and glass figures are
    /// what turn it into another car.
    /// </summary>
    public static CarBody Estate { get; } = Saloon with
    {
        Name = "Estate",
        Height = 1.49f,
        Deck = (0.98f, 0.94f, 0.74f),
        Cabin = (0.08f, 3.55f),
        Roof = (0.46f, 2.75f),
        SideGlass = (0.48f, 0.76f),
        TailStyle = TailStyle.Rings,
        Wheel = WheelPictures.TwinSpoke,
        Extras = Extras.RoofRails | Extras.RoofSpoiler,
    };

    /// <summary>
    /// The lowest body here, at 1.32 m, on tyres 0.27 m wide, as broad as the off-roader's.
    /// </summary>
    public static CarBody Coupe { get; } = new()
    {
        Name = "Coupe",
        Length = 4.45f,
        Width = 1.88f,
        Height = 1.32f,
        Axles = [0.92f, 3.55f],
        WheelRadius = 0.335f,
        TyreWidth = 0.27f,
        Sill = 0.14f,
        Deck = (0.93f, 0.88f, 0.66f),
        Cabin = (0.32f, 3.2f),
        Roof = (1.15f, 2.42f),
        SideGlass = (1, 1.48f),
        Doors = [1.55f],
        Tumblehome = 0.26f,
        RoofArch = 0.06f,
        Roundness = 1.15f,
        TailStyle = TailStyle.Bar,
        Wheel = WheelPictures.TwinSpoke,
        RimShare = 0.78f,
        Grille = TrimPictures.Mesh,
        NoseStyle = NoseStyle.Bold,
        Extras = Extras.TwinExhausts,
    };

    /// <summary>
    /// Extras are flags, joined with | so that one value carries all four.
    /// </summary>
    public static CarBody Crossover { get; } = new()
    {
        Name = "Crossover",
        Length = 4.55f,
        Width = 1.88f,
        Height = 1.68f,
        Axles = [0.9f, 3.64f],
        WheelRadius = 0.365f,
        TyreWidth = 0.24f,
        Sill = 0.26f,
        Deck = (1.17f, 1.09f, 0.93f),
        Cabin = (0.08f, 3.45f),
        Roof = (0.5f, 2.68f),
        SideGlass = (0.62f, 0.85f),
        Doors = [1.15f, 2.08f],
        TailStyle = TailStyle.Blade,
        Grille = TrimPictures.Mesh,
        NoseStyle = NoseStyle.Bold,
        Extras = Extras.Cladding | Extras.RoofRails | Extras.RoofSpoiler | Extras.TwinExhausts,
    };

    /// <summary>
    /// The pick-up copies this body, so its width, wheel size, tyres, sill and tail style are
    /// decided here too.
    /// </summary>
    public static CarBody OffRoader { get; } = new()
    {
        Name = "Off-roader",
        Length = 4.45f,
        Width = 1.88f,
        Height = 1.92f,
        Axles = [0.92f, 3.66f],
        WheelRadius = 0.4f,
        TyreWidth = 0.27f,
        Sill = 0.36f,
        Deck = (1.2f, 1.19f, 1.1f),
        Cabin = (0.08f, 3.15f),
        Roof = (0.17f, 2.82f),
        SideGlass = (0.32f, 0.38f),
        Doors = [1.15f, 2.02f],
        Tumblehome = 0.1f,
        RoofArch = 0.015f,
        Roundness = 0.5f,
        TailStyle = TailStyle.Stack,
        NoseStyle = NoseStyle.Round,
        RimShare = 0.58f,
        Extras = Extras.Cladding | Extras.SpareWheel | Extras.RoofRails,
    };

    /// <summary>
    /// Setting Extras replaces the copied flags and doesn't add to them. Cladding is therefore
    /// named again, while the spare wheel and roof rails are dropped.
    /// </summary>
    public static CarBody PickUp { get; } = OffRoader with
    {
        Name = "Pick-up",
        Length = 5.25f,
        Height = 1.82f,
        Axles = [1.2f, 4.35f],
        Deck = (1.22f, 1.19f, 1.06f),
        Cabin = (1.65f, 4),
        Roof = (1.8f, 3.35f),
        SideGlass = (1.95f, 2.05f),
        Doors = [1.86f, 2.7f],
        Tumblehome = 0.15f,
        Roundness = 0.65f,
        NoseStyle = NoseStyle.Bold,
        RimShare = 0.62f,
        Extras = Extras.Cladding | Extras.LoadBed,
    };

    /// <summary>
    /// Base of the minibus, which takes over its wheel radius, rim share, sill and tail style.
    /// </summary>
    public static CarBody Van { get; } = new()
    {
        Name = "Van",
        Length = 5.2f,
        Width = 2,
        Height = 2.25f,
        Axles = [1.05f, 4.3f],
        WheelRadius = 0.35f,
        RimShare = 0.62f,
        Sill = 0.24f,
        Deck = (1.24f, 1.22f, 0.98f),
        Cabin = (0.07f, 4.55f),
        Roof = (0.13f, 3.65f),
        SideGlass = (3.05f, 3.05f),
        Doors = [1.75f, 2.95f],
        Tumblehome = 0.1f,
        RoofArch = 0.02f,
        Roundness = 0.65f,
        TailStyle = TailStyle.Stack,
        Wheel = WheelPictures.Steel,
        IsVan = true,
        Extras = Extras.Cladding,
    };

    /// <summary>
    /// IsVan has to be cleared, since the copy brings the van's true along. Extras likewise
    /// replaces the van's cladding with a spoiler.
    /// </summary>
    public static CarBody Minibus { get; } = Van with
    {
        Name = "Minibus",
        Length = 4.9f,
        Width = 1.92f,
        Height = 1.92f,
        Axles = [0.98f, 4],
        Deck = (1.17f, 1.13f, 0.92f),
        Cabin = (0.07f, 4.2f),
        Roof = (0.22f, 3.4f),
        SideGlass = (0.38f, 0.48f),
        Doors = [1.55f, 2.7f],
        Wheel = WheelPictures.Hubcap,
        IsVan = false,
        Extras = Extras.RoofSpoiler,
    };

    /// <summary>
    /// The rear axle, 3 m from the tail, gets twin tyres 0.532 m wide, by the rule in HeavyBody.
    /// </summary>
    public static BusBody Bus { get; } = new()
    {
        Name = "Bus",
        Length = 11,
        Width = 2.4f,
        Height = 3,
        Axles = [3, 8.5f],
        WheelRadius = 0.47f,
        TyreWidth = 0.28f,
        Wheel = WheelPictures.Steel,
        RimShare = 0.62f,
    };

    /// <summary>
    /// Differs from the bus by 0.45 m of height and the IsCoach flag; axles and wheels are the
    /// same.
    /// </summary>
    public static BusBody Coach { get; } = Bus with { Name = "Coach", Height = 3.45f, IsCoach = true };

    /// <summary>
    /// The wheel radius also sets the bed, here 1.14 m, which leaves a box 2.31 m high. Load is
    /// required, so it must be given here, and the lorries below inherit or replace it.
    /// </summary>
    public static LorryBody BoxLorry { get; } = new()
    {
        Name = "Box lorry",
        Length = 7.6f,
        Width = 2.35f,
        Height = 3.45f,
        Axles = [1.9f, 6.5f],
        WheelRadius = 0.45f,
        TyreWidth = 0.27f,
        Wheel = WheelPictures.Steel,
        RimShare = 0.6f,
        Load = Load.Box,
    };

    /// <summary>
    /// Load stays Box from the copied lorry, so this one needs a Livery as well. The first two
    /// axles belong to the trailer and the last two to the tractor, an order that the side guards
    /// and fuel tank rely on.
    /// </summary>
    public static LorryBody Articulated { get; } = BoxLorry with
    {
        Name = "Articulated lorry",
        Length = 13,
        Width = 2.4f,
        Height = 3.85f,
        Axles = [1.6f, 2.85f, 8.7f, 11.8f],
        WheelRadius = 0.5f,
        CabLength = 2.15f,
        CabHeight = 3.1f,
        IsArticulated = true,
    };

    /// <summary>
    /// With the bed at 1.24 m, this height puts the top of the tank at 3.2 m and its walkway just
    /// above.
    /// </summary>
    public static LorryBody Tanker { get; } = Articulated with { Name = "Tanker", Height = 3.35f, Load = Load.Tank };

    /// <summary>
    /// Copied from the articulated lorry for its large cab and wheels, so IsArticulated must be
    /// turned off again. That brings the load to 0.15 m behind the cab. The height of 3.3 m clears
    /// the log stack, whose top reaches at most about 3.23 m.
    /// </summary>
    public static LorryBody TimberLorry { get; } = Articulated with
    {
        Name = "Timber lorry",
        Length = 9,
        Height = 3.3f,
        Axles = [1.5f, 2.75f, 7.8f],
        IsArticulated = false,
        Load = Load.Logs,
    };
}
