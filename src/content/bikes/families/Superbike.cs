using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Single-seat racers with stalking noses, carbon panels and, on the dearest, wings.</summary>
internal sealed class Superbike(BikeDesign design) : Faired(design)
{
    private float Lamps => ByMark(75, 73, 73, 71, 72);

    protected override Chassis Measure() => Crouch(ByMark(143, 144, 145, 147, 150), ByMark(19, 19, 20, 20, 21));

    protected override void Assemble()
    {
        float height = ByMark(101, 101, 103, 103, 105);
        AddChassis(height, Mark == 3 ? Black : Gold);
        AddLamps(AddNose(ByMark(Teardrop, Prow, Chiselled, Prow, Wedge),
            P(ByMark(13, 9, 11, 7, 14), Lamps, ByMark(94, 95, 94, 101, 98)), screenHeight: 114));
        AddRacingTank(ByMark(Teardrop, Chiselled, Shouldered, Chiselled, Shouldered), ByMark(19, 20, 21, 21, 22));
        var tail = AddTail(ByMark(Round, Wedge, Boxy, Prow, Wedge), P(ByMark(12, 7, 10, 9, 8), height,
            ByMark(-96, -90, -90, -98, -94)), depth: ByMark(15, 12, 11, 14, 10), hasPillion: false);
        Graphic(tail, Mark < 2 ? Accent : Carbon, (-98, height - 6), (-56, height - 15), (-22, 73), (-22, 60), (-98, 60));
        AddSides();
        for (int wing = 0; wing < ByMark(0, 1, 1, 2, 3); wing++)
        {
            AddWing(P(20.5f, 71 - wing * 6, 56 - wing * 9), span: 12 - wing * 1.5f);
        }

        if (Mark == 4)
        {
            AddPair(Slab(0.9f, 1, (-68, 101), (-82, 111), (-90, 112), (-85, 102)).Turned(0, 0, -18).At(-25, 3, 0), Accent);
        }
    }

    private void AddWing(Vector3 root, float span)
    {
        AddPair(Slab(span, 0, (7, -2), (6, -3.4f), (-7, 0.6f), (-7, 2)).At(root + P(span / 2 - 2, 0, 0)), Paint);
        AddPair(Slab(0.8f, 1, (8, -4.5f), (-6, -2), (-9, 4), (4, 1)).At(root + P(span - 2, 0, 0)), Accent);
    }

    private void AddLamps(Shape nose)
    {
        float y = Lamps, slant = ByMark(4, 8, 6, 10, 7);
        Face(nose, Hollow, 2, (ByMark(3, 0, 2, 0, 0), y - 4), (13, y - 4), (19.5f, y + slant), (18, y + slant + 3),
            (ByMark(3, 4, 2, 5, 0), y + 2));
        Face(nose, Led, 3, (5, y + 0.6f), (18.4f, y + slant + 0.6f), (18, y + slant + 1.8f), (5, y + 1.7f));
        Face(nose, Lens, 3, (8, y - 2.4f), (12.6f, y - 2.4f), (15, y + slant * 0.4f), (8, y + 0.2f));
        if (Mark is 1 or 3) Face(nose, Hollow, 2, (0, y + 1), (2.6f, y + 1), (4.6f, y + 10), (0, y + 10));
    }

    private void AddSides()
    {
        var upper = Skin(Mark switch
        {
            0 => Panels(Side(), 2, 6, (76, 80), (58, 89), (44, 81), (14, 74), (-2, 58), (14, 54), (44, 52), (57, 65), (80, 67)),
            1 => Panels(Side(), 2, 6, (76, 80), (58, 90), (44, 82), (12, 76), (22, 60), (4, 42), (12, 32), (38, 34), (42, 50),
                (57, 65), (80, 66)),
            2 => Panels(Side(), 2, 6, (78, 78), (58, 90), (44, 83), (0, 77), (24, 64), (12, 46), (42, 50), (57, 64), (82, 65)),
            3 => Panels(Side(), 2, 6, (78, 78), (58, 89), (40, 81), (20, 72), (-6, 50), (0, 30), (38, 30), (42, 50),
                (57, 64), (82, 64)),
            _ => Panels(Side(), 2, 6, (80, 76), (58, 90), (42, 84), (-8, 78), (10, 66), (32, 64), (8, 40), (40, 44),
                (56, 63), (84, 63)),
        }, Paint);
        var lower = Skin(Panels(Side(-2.2f), 1.6f, 5, (50, 68), (8, 70), (ByMark(-6, 6, 0, 0, -4), 50), (0, 28), (38, 28),
            (41, 48)), Mark == 0 ? Paint : Carbon);
        var belly = AddBelly(ByMark(-30, -22, -6, -32, -14), ByMark(38, 34, 46, 32, 42),
            ByMark(Accent, Accent, Paint, Carbon, Accent));
        switch (Mark)
        {
            case 0:
                Graphic(upper, Accent, (2, 61), (78, 72), (78, 69), (-2, 57));
                Graphic(lower, Hollow, (8, 48), (34, 50), (32, 45), (14, 45));
                break;
            case 1:
                Graphic(upper, Accent, (2, 40), (36, 72), (80, 76), (80, 66), (52, 62), (22, 32));
                Graphic(upper, Red, (23, 32), (53, 61), (57, 61), (27, 32));
                foreach (float z in new[] { 0, 5, 10 })
                {
                    Graphic(upper, Hollow,
                        Flat((18 + z, 46 + z), (21 + z, 48.6f + z), (27 + z, 44 + z), (25 + z, 42.6f + z)), layer: 3);
                }

                break;
            case 2:
                Graphic(upper, Accent, (10, 44), (36, 68), (84, 70), (84, 62), (44, 46));
                Graphic(upper, Accent, (6, 75), (40, 72), (70, 73.4f), (70, 72), (38, 70), (12, 72.4f));
                break;
            case 3:
                Graphic(upper, Accent, (-4, 46), (26, 68), (80, 73), (80, 71.6f), (27, 66.4f), (-4, 43));
                Graphic(upper, Accent, (0, 36), (28, 58), (46, 59), (40, 50), (30, 49), (8, 32));
                Graphic(upper, Hollow, Flat((14, 42), (29, 54.6f), (38, 55), (20, 43)), layer: 3);
                break;
            default:
                Graphic(upper, Accent, (-4, 77), (14, 70), (42, 68), (16, 42), (22, 42), (52, 71.4f), (16, 73));
                Graphic(lower, Hollow, (4, 60), (22, 61), (12, 51), (2, 52));
                break;
        }

        Badge(belly, 18, 22.5f, 28, ink: ByMark(0xC01818u, 0x183080u, 0x181818u, 0xD8B050u, 0xF4F4F4u), slope: 4);
        SideDecal(3, upper, 46, 75, 12);
    }
}
