using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Winter;

/// <summary>Snow and firs.</summary>
internal sealed class WinterLandscape : Landscape
{
    private static readonly Flora Flora = new("Winter plants");

    private static readonly Prop Fir =
        Flora.Card(Flora.Picture(Plants.Conifer(1, Color.Hex(0x10261C), Color.Hex(0x4C7A58), snow: Color.White)), 8, 15,
            Flora.Pointed);

    public static WinterLandscape Instance { get; } = new();

    public override Stretch[] Stretches { get; } =
    [
        new("Open road", road => road.Put(Roadside.Gantries[0], 0, 300, y: 0)),
        new("Lit road", road => road.Row(Roadside.StreetLamp, 7.4f, every: 45)),
        new("Tunnel", road => road.Put(Roadside.Warning, 7.9f, 100, y: 0)) { HasTunnel = true },
    ];

    public override Material Ground { get; } =
        Skins.Ground("Snow", (u, v) => Color.Grey(0.82f + 0.25f * NoiseTile.At(u * 2, v * 2)));

    public override Pavement Pavement { get; } = new(Color.Hex(0x55585E), dust: Color.Hex(0xD8DEE6), dustiness: 0.7f);

    public override Backdrop[] Backdrops { get; } =
        [new Ridge(Color.Hex(0x7C8CA0), Height: 12, Seed: 1) { Sharpness = 1, SnowLine = 2 }];

    public override float HeightAt(float x, float z) =>
        Scalar.SmoothStep(12, 150, MathF.Abs(x)) * Noise.Layered(x / 90, z / 120, 3) * 30;

    public override Color GroundColorAt(Vector3 point, float steepness) => Color.Hex(0xF4F8FF);

    public override void LayEverywhere(Layout road)
    {
        Roadside.LayRails(road);
        road.Scatter([Fir], 50, 11, 120);
    }
}
