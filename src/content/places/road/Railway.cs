/*
 * A railway is modelled here in three parts: the land levelled beneath it, the fixed props along
 * it and the train itself. Route calls Lay for each stretch before the stretch's own things are
 * laid, and passes each ground height through Level before it cuts the land back at the roadside.
 * BuildTrain stands apart from both and only returns the coaches under one parent, with their
 * wheels at height 0. X and the heights tie the parts together.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>
/// The line beside the road and its train. It runs the whole way, since the train keeps going for as long as it is ahead.
/// </summary>
public static class Railway
{
    /// <summary>Where the rules run the train.</summary>
    public const float X = 30.1f, TrackHeight = 1.3f;

    /// <summary>
    /// Level holds the ground at BankHeight this far to either side of X, which leaves room for the
    /// bed's foot at 3.2.
    /// </summary>
    public const float HalfWidth = 4.2f;

    private const float CoachLength = 23, BankHeight = 0.7f, WireHeight = 5.75f, WireRadius = 0.025f;

    private static readonly Surface Mast = Surface.Matt(0x7C8286);

    private static readonly Prop Track = new(
        model =>
        {
            // The foot lies 0.1 below the levelled ground so that no gap shows. Only the slope
            // towards the road and the top are modelled.
            var bed =
                Roadside.Strip([new(-3.2f, BankHeight - 0.1f), new(-1.7f, TrackHeight - 0.14f), new(1.7f, TrackHeight - 0.14f)]);
            model.Add(Skins.Tiled(bed).At(X, 0, 0), Surface.Matt(0xB0A294));
            // A single upright face stands for the rails. It starts 0.06 below the top of the bed
            // and ends at TrackHeight.
            model.Add(Roadside.Strip([new(X - 0.75f, TrackHeight - 0.2f), new(X - 0.75f, TrackHeight)]),
                Surface.Matt(0x4A3A32).In(1));
            // The wire reaches half a run each way, so that it meets the wire of the next run.
            const float reach = Layout.RunLength / 2;
            var wire = Roadside.Bar(new(X, WireHeight, -reach), new(X, WireHeight, reach), WireRadius);
            model.Add(wire, Roadside.Thin(Surface.Matt(0x33363A), WireRadius).In(1));
        },
        Boulders.Stone, Skins.Solid);

    private static readonly Prop WireMast = new(
        model =>
        {
            // The wire's place is at the prop's x of 0, so the mast is set out in a row at X and
            // its post comes 3 to the side.
            model.Add(Roadside.Post(0.24f, 7.2f).At(3, 0, 0), Mast);
            foreach (float y in (float[])[5.9f, 7]) model.Add(Roadside.Bar(new(3, y, 0), new(0, WireHeight, 0), 0.045f), Mast);
        },
        Skins.Solid);

    private static readonly Prop Portal = new(
        model =>
        {
            Vector2[] mouth =
                [new(-2.4f, 0), new(2.4f, 0), new(2.4f, 5.4f), new(1.5f, 6.9f), new(0, 7.4f), new(-1.5f, 6.9f), new(-2.4f, 5.4f)];
            // The block's face is at z 0 and its body runs 8 behind that. The mouth is only a dark
            // shape 0.06 in front of the face, with no hole cut.
            model.Add(Skins.Tiled(Shapes.Box(10, 10, 8).At(0, 4.8f, 4)), Surface.Matt(0xB0AA9E));
            model.Add(Shapes.Polygon(mouth).At(0, 0, -0.06f), Surface.Matt(0x08080A));
        },
        Skins.Concrete);

    private static readonly Material Livery = new("Train");

    /// <summary>The land, levelled for the line.</summary>
    internal static float Level(float x, float height) =>
        float.Lerp(BankHeight, height, Scalar.SmoothStep(HalfWidth, height < 0 ? 13 : 28, MathF.Abs(x - X)));

    internal static void Lay(Layout road)
    {
        // The strip kept clear is 11.4 wide and as long as the stretch.
        road.KeepClear(X, road.Length / 2, 2 * HalfWidth + 3, road.Length);
        road.Run(Track, Side.Right);
        road.Row(WireMast, X, every: 45, from: 20);
        if (!road.Stretch.HasTunnel) return;

        road.Put(Portal, X, Tunnel.Entry, y: 0);
        // Turned about, so that the body again reaches into the hill and the mouth looks out.
        road.Put(Portal, X, Tunnel.Exit, yaw: 180, y: 0);
    }

    internal static SceneObject BuildTrain(SceneObject parent)
    {
        const int coaches = 5;
        var train = parent.AddChild("Train");
        for (int i = 0; i < coaches; i++)
        {
            bool hasCab = i is 0 or coaches - 1;
            // The key holds hasCab because the two kinds of coach differ in shape; the five
            // coaches share two meshes.
            var coach =
                train.AddMesh("Coach", Meshes.Shared((Livery, hasCab), model => AddCoach(model, hasCab)), Livery).Transform;
            // Coaches stand 23.5 apart from the rear one at 0. That one is turned round, so a cab
            // looks out at either end.
            coach.LocalPosition = new(0, 0, i * (CoachLength + 0.5f));
            coach.LocalAngles = new(0, i == 0 ? 180 : 0, 0);
        }

        return train;
    }

    private static void AddCoach(Model model, bool hasCab)
    {
        const float half = CoachLength / 2, side = 1.5f;
        static Section At(float z, float top = 4.1f, float halfWidth = side) => new(z, 0.55f, top, halfWidth, Squareness: 8);

        // With a cab the straight body ends at 6 instead of 11.5, and the nose sections carry the
        // hull on from there. They must stay in order of z.
        float front = hasCab ? half - 5.5f : half;
        Section[] nose = hasCab ? [At(half - 3.8f, 3.85f), At(half - 2.1f, 2.98f, 1.38f), At(half - 1.8f, 2.8f, 1.35f),
            At(half - 0.4f, 1.9f, 1), At(half, 1.3f, 0.5f)] : [];
        var red = Surface.Paint(Color.Hex(0xC8281E));
        model.Add(Shapes.Hull([At(-half), At(front), .. nose], 16, 1), new Surface(Color.Hex(0xF8F8F8), Gloss: 0.5f),
            (white, p, _) => p.Z > half - 2 && hasCab ? red : white);

        void AddBand(float z, float y, float length, float height, float proud, Surface surface) =>
            model.Add(Shapes.Card(length, height).Turned(0, -90, 0).At(side + proud, y, z).BothSides(), surface);
        AddBand((front - half) / 2, 1.65f, front + half, 0.42f, 0.02f, red);
        AddBand((front - half) / 2, 2.7f, front + half - 1, 1, 0.02f, Surface.DarkGlass);
        // Panes are 1.45 long at steps of 1.9, which gives eight beside a cab and eleven without.
        // They stand 0.05 proud, against 0.02 for the dark band, or it would hide them.
        for (float z = 2 - half; z < front - 1; z += 1.9f)
        {
            AddBand(z, 2.7f, 1.45f, 0.72f, 0.05f, new(Color.Hex(0x6A6450), Gloss: 1, Glow: 1));
        }

        foreach (float z in (float[])[4 - half, half - 5])
        {
            model.Add(Shapes.Box(2.5f, 0.7f, 3.6f).At(0, 0.35f, z), Surface.Rubber);
        }

        // This block fills the gap of 0.5 to the next coach.
        model.Add(Shapes.Box(2.4f, 3, 0.6f).At(0, 2.3f, -half - 0.25f), Surface.Rubber);
        if (hasCab)
        {
            // The tilt of 28 degrees follows the nose, whose top falls from 3.85 to 2.98 over a
            // length of 1.7 here.
            model.Add(Shapes.Ellipsoid(1.05f, 0.3f, 1.35f, 8).Turned(28, 0, 0).At(0, 3.2f, half - 2.8f), Surface.DarkGlass);
        }
    }
}
