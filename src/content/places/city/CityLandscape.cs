using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Content.Places.Sky;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.City;

/// <summary>Streets and houses.</summary>
internal sealed class CityLandscape : Landscape
{
    private static readonly Prop House = Buildings.House(Color.Hex(0xD8C8B0), Color.Hex(0x5C5A60), 14, 20, 5);

    public static CityLandscape Instance { get; } = new();

    public override Stretch[] Stretches { get; } =
    [
        new("Open road", road => road.Put(Roadside.Gantries[0], 0, 300, y: 0)),
        new("Lit road", road => road.Row(Roadside.StreetLamp, 7.4f, every: 45)),
        new("Tunnel", road => road.Put(Roadside.Warning, 7.9f, 100, y: 0)) { HasTunnel = true },
    ];

    public override Material Ground { get; } =
        Skins.Ground("Paving", (u, v) => Color.Grey(0.82f + 0.25f * NoiseTile.At(u * 2, v * 2)));

    public override Pavement Pavement { get; } = new(Color.Hex(0x58595E), dust: Color.Hex(0x77746E), dustiness: 0);

    public override Backdrop[] Backdrops { get; } = [new Ridge(Color.Hex(0x7C8CA0), Height: 4, Seed: 1)];

    public override float HeightAt(float x, float z) => 0;

    public override Color GroundColorAt(Vector3 point, float steepness) => Color.Hex(0xA8A6A0);

    public override void LayEverywhere(Layout road)
    {
        road.Run(Roadside.Barrier);
        foreach (float x in (float[])[-20, 20]) road.Row(House, x, every: 30, from: 15);
    }
}
