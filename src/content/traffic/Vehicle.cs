using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Bodies;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Traffic;

/// <summary>One member of the traffic: a body in its own paint, with its own plate.</summary>
internal sealed class Vehicle(VehicleBody body, uint paint, string registration, Livery? livery = null)
{
    public string Name => $"{body.Name} {registration}";
    public VehicleBody Body => body;
    public uint Paint => paint;
    public Livery? Livery => livery;
    public Picture Plate { get; } = TrimPictures.Plate(registration, isYellow: body is not CarBody || livery is not null);

    // Traffic is only ever drawn: nothing stamps, shades or bakes with its vertices, so the card alone keeps them.
    public Mesh Mesh(Detail detail) =>
        Meshes.Shared((this, detail), model => new Workshop(model, this, detail).BuildVehicle(), isDrawnOnly: true);

    /// <summary>A pair of wheels about their own axis.</summary>
    public Mesh AxleMesh(int axle) =>
        Meshes.Shared((body.Name, body.TreadOf(axle)), model =>
        {
            new Workshop(model, this, Detail.Near).AddAxle(axle, Vector3.Zero);
            model.Shade((_, normal) => 0.45f + 0.45f * MathF.Abs(normal.X));
        }, isDrawnOnly: true);
}
