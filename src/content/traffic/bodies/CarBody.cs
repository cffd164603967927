using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>A car or van: a lower body with a cabin on it. Distances along it count from the tail.</summary>
internal sealed partial record CarBody : VehicleBody
{
    private const float WindowTop = 0.86f;

    // The lower body from sill to crown: share of its height, and how far side, tail and nose stand back there.
    private static readonly Level[] Pressing =
    [
        new(0, 0.07f, 0.13f, 0.1f),
        new(0.08f, 0.025f, 0.05f, 0.02f, Detail.Near),
        new(0.24f, 0.034f, 0.012f, 0.01f, Detail.Near),
        new(0.43f, 0.014f, 0, 0),
        new(0.48f, 0.011f, 0.018f, 0.004f, Detail.Near),
        new(0.5f, 0.008f, 0.055f, 0.008f, Detail.Middle),
        new(0.78f, 0, 0.05f, 0.045f, Detail.Near),
        new(0.83f, 0.004f, 0.056f, 0.065f, Detail.Middle),
        new(0.87f, 0.026f, 0.066f, 0.09f, Detail.Near),
        new(0.96f, 0.052f, 0.07f, 0.16f, Detail.Near),
        new(1, 0.085f, 0.1f, 0.26f),
    ];

    public float Sill { get; init; } = 0.19f;

    /// <summary>The height of the lower body at the tail, at the foot of the windscreen and at the nose.</summary>
    public required (float Tail, float Cowl, float Nose) Deck { get; init; }

    /// <summary>Where the cabin's foot begins and ends.</summary>
    public required (float Rear, float Front) Cabin { get; init; }

    public required (float Rear, float Front) Roof { get; init; }

    /// <summary>How much narrower each side of the roof is than the cabin's foot.</summary>
    public float Tumblehome { get; init; } = 0.19f;

    /// <summary>How far the roof falls towards its ends.</summary>
    public float RoofArch { get; init; } = 0.05f;

    /// <summary>Below 1 for a square-cut body.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>Where the side glass begins, at its foot and at its top.</summary>
    public required (float Foot, float Top) SideGlass { get; init; }

    /// <summary>The rear edge of each door, rearmost first.</summary>
    public required float[] Doors { get; init; }

    public TailStyle TailStyle { get; init; }
    public Picture Grille { get; init; } = TrimPictures.Slats;
    public NoseStyle NoseStyle { get; init; }

    /// <summary>Has twin rear doors, blind sides and a high roof.</summary>
    public bool IsVan { get; init; }

    public Extras Extras { get; init; }

    public override LampCluster TailLamp
    {
        get
        {
            float edge = HalfWidth - 0.02f, top = Deck.Tail - 0.09f;
            LampCluster Cluster(Picture lens, float wrap, float inner, float innerDepth, float outerDepth) =>
                LampCluster.Swept(lens, TailZ, wrap, (inner, edge), (top - innerDepth, top - outerDepth), (top, top + 0.015f));

            return TailStyle switch
            {
                TailStyle.Blade => Cluster(LampPictures.Blade, 0.5f, 0.4f, 0.11f, 0.16f),
                TailStyle.Bar => Cluster(LampPictures.Bar, 0.48f, 0.15f, 0.07f, 0.12f),
                TailStyle.Rings => Cluster(LampPictures.Rings, 0.42f, 0.49f, 0.17f, 0.18f),
                _ => new(Figures.Box(edge - 0.22f, top - Deck.Tail * 0.26f, edge, top + 0.02f), LampPictures.Stack, TailZ, 0.25f),
            };
        }
    }

    public override LampCluster HeadLamp
    {
        get
        {
            float edge = HalfWidth - 0.04f, top = Deck.Nose - 0.05f;
            return NoseStyle switch
            {
                NoseStyle.Round => new(Figures.Oval(edge - 0.25f, top - 0.12f, 0.11f, 0.11f), LampPictures.RoundHead, NoseZ),
                NoseStyle.Bold => LampCluster.Swept(LampPictures.SlimHead, NoseZ, 0.62f, (0.55f, edge),
                    (top - 0.1f, top - 0.07f), (top, top + 0.04f)),
                _ => LampCluster.Swept(LampPictures.Head, NoseZ, 0.66f, (0.47f, edge),
                    (top - 0.11f, top - 0.06f), (top, top + 0.08f)),
            };
        }
    }

    public override Vector3? MiddleStop => Has(Extras.RoofSpoiler)
        ? new(0, Height - RoofArch - 0.065f, CabinLevel(WindowTop).Rear - 0.115f)
        : new(0, Height - RoofArch - 0.1f, CabinLevel(WindowTop).Rear - 0.015f);

    private Shell LowerShell => new(
    [
        .. Pressing.Select(p => new Level(p.Y, HalfWidth - p.HalfWidth, TailZ + p.Rear, NoseZ - p.Front * Roundness, p.From)),
        new(1.045f, HalfWidth * 0.55f, TailZ + 0.2f, NoseZ - 0.45f * Roundness, Detail.Near),
        new(1.06f, 0, TailZ + 0.3f, NoseZ - 0.6f * Roundness),
    ])
    {
        Tail = (0.24f * Roundness, 0.13f * Roundness),
        Nose = (0.3f * Roundness, 0.24f * Roundness),
        Taper = 0.035f * Roundness,
        SideSteps = 7,
        HeightAt = p => float.Lerp(Sill + 0.09f * Scalar.SmoothStep(Axles[0] - 0.3f, 0, p.Z - TailZ), DeckAt(p.Z), p.Y),
    };

    private Shell CabinShell
    {
        get
        {
            var eave = CabinLevel(WindowTop);
            Level Crown(float below, float share, float inset, Detail from) =>
                new(Height - below, eave.HalfWidth * share, eave.Rear + inset * RearRake, eave.Front - inset * 1.3f, from);

            return new([CabinLevel(0), CabinLevel(0.45f) with { From = Detail.Near }, eave,
                Crown(0.055f, 0.95f, 0.07f, Detail.Near), Crown(0.028f, 0.83f, 0.16f, Detail.Middle),
                Crown(0.008f, 0.48f, 0.28f, Detail.Near), Crown(0, 0, 0.36f, Detail.Far)])
            {
                Tail = (0.17f * Roundness, 0.16f * Roundness),
                Nose = (0.09f, 0.32f * Roundness),
                Taper = 0.04f * Roundness,
                SideSteps = 4,
                HeightAt = p => p.Y - Scalar.InverseLerp(CabinFoot, Height, p.Y) * RoofArch
                    * MathF.Min(1.6f, MathF.Pow((2 * (p.Z - TailZ) - Roof.Rear - Roof.Front) / (Roof.Front - Roof.Rear), 2)),
            };
        }
    }

    private float CabinFoot => MathF.Min(Deck.Tail, Deck.Cowl) - 0.035f;

    private float RearRake => Math.Clamp(0.4f + Roof.Rear - Cabin.Rear, 0.5f, 1.3f);

    public override Skin LampPanels(Detail detail) => LowerShell.Skin(detail);

    private bool Has(Extras extra) => Extras.HasFlag(extra);

    private float DeckAt(float z)
    {
        float bonnet = Scalar.InverseLerp(Cabin.Front - 0.3f, Length, z - TailZ);
        return Scalar.Lerp(Deck.Tail, Deck.Cowl, (z - TailZ - 0.5f) / (Cabin.Front - 0.8f))
            - (Deck.Cowl - Deck.Nose) * MathF.Pow(bonnet, 2.2f);
    }

    /// <summary>The cabin's slice at a share of its height; the eave is at <see cref="WindowTop"/>.</summary>
    private Level CabinLevel(float share)
    {
        float rise = share / WindowTop, lean = rise * (0.8f + 0.2f * rise);
        return new(float.Lerp(CabinFoot, Height - 0.1f, rise), HalfWidth - 0.066f - Tumblehome * lean,
            TailZ + float.Lerp(Cabin.Rear, Roof.Rear, lean), TailZ + float.Lerp(Cabin.Front, Roof.Front, lean));
    }
}
