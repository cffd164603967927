using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Desert;

/// <summary>Sand and red rock.</summary>
internal sealed class DesertLandscape : Landscape
{
    private static readonly Prop Rock = Boulders.New(1, 2, Color.Hex(0xC07048));

    public static DesertLandscape Instance { get; } = new();

    public override Stretch[] Stretches { get; } =
    [
        new("Open road", road => road.Put(Roadside.Gantries[0], 0, 300, y: 0)),
        new("Lit road", road => road.Row(Roadside.StreetLamp, 7.4f, every: 45)),
        new("Tunnel", road => road.Put(Roadside.Warning, 7.9f, 100, y: 0)) { HasTunnel = true },
    ];

    public override Material Ground { get; } =
        Skins.Ground("Sand", (u, v) => Color.Grey(0.82f + 0.25f * NoiseTile.At(u * 2, v * 2)));

    public override Pavement Pavement { get; } = new(Color.Hex(0x6A6662), dust: Color.Hex(0xC8A070), dustiness: 0.15f);

    public override Backdrop[] Backdrops { get; } = [new Ridge(Color.Hex(0xB8643C), Height: 6, Seed: 1) { Sharpness = 0.7f }];

    public override float HeightAt(float x, float z) =>
        Scalar.SmoothStep(12, 150, MathF.Abs(x)) * Noise.Layered(x / 90, z / 120, 3) * 30;

    public override Color GroundColorAt(Vector3 point, float steepness) => Color.Hex(0xDCAE74);

    public override void LayEverywhere(Layout road)
    {
        Roadside.LayRails(road);
        road.Scatter([Rock], 14, 11, 80);
    }
}
