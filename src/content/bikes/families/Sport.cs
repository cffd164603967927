using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Faired road bikes with pillion seats and bold graphics.</summary>
internal sealed class Sport(BikeDesign design) : Faired(design)
{
    protected override Chassis Measure() => Crouch(ByMark(138, 139, 141, 142, 144), ByMark(14, 18, 18, 18, 19));

    protected override void Assemble()
    {
        float height = ByMark(95, 99, 97, 100, 101);
        AddChassis(height, ByMark(Steel, Black, Gold, Black, Gold));
        AddLamps(AddNose(ByMark(Prow, Prow, Round, Chiselled, Prow), P(ByMark(11, 9, 17, 12, 8), ByMark(77, 74, 78, 75, 73),
            ByMark(90, 94, 91, 92, 98)), ByMark(112, 113, 115, 112, 114)));
        AddRacingTank(ByMark(Chiselled, Shouldered, Teardrop, Chiselled, Shouldered), ByMark(18, 19, 20, 20, 21));
        var tail = AddTail(ByMark(Wedge, Wedge, Loaf, Chiselled, Wedge), P(ByMark(9, 7, 14, 9, 7), height,
            ByMark(-94, -94, -98, -90, -92)), depth: ByMark(14, 13, 16, 12, 11), hasPillion: true);
        Graphic(tail, Accent, (-96, height - 7), (-50, height - 17), (-22, 72), (-22, 60), (-96, 60));
        AddSides();
    }

    private void AddLamps(Shape nose)
    {
        switch (Mark)
        {
            case 0:
                Face(nose, Black, 2, (0, 72), (9, 72), (17, 82), (8, 82), (0, 79));
                Face(nose, Lens, 3, (0, 74), (8, 74), (14, 80.5f), (8, 80.5f), (0, 77.6f));
                break;
            case 2:
                OnBothSides(() => AddRoundLamp(P(7.6f, 79, 89.5f), 6.2f, Black));
                break;
            default:
                float slant = ByMark(0, 9, 0, 6, 8);
                Face(nose, Hollow, 2, (0, 73), (2.4f, 73), (4.4f, 81), (0, 81));
                Face(nose, Black, 2, (4.4f, 70), (13, 70), (20, 73 + slant), (18, 76 + slant), (5.6f, 76));
                Face(nose, Lens, 3, (6, 71.4f), (12.4f, 71.4f), (16, 70 + slant), (6.4f, 74));
                Face(nose, Led, 4, (6, 74.4f), (18.6f, 73 + slant), (18, 74.4f + slant), (6.2f, 75.4f));
                break;
        }
    }

    private void AddSides()
    {
        var upper = Skin(Mark switch
        {
            0 => Panels(Side(), 2, 6, (72, 80), (58, 89), (44, 82), (10, 76), (20, 64), (44, 58), (56, 65), (74, 68)),
            1 => Panels(Side(), 2, 6, (74, 80), (58, 90), (44, 82), (4, 74), (28, 66), (20, 52), (46, 58), (58, 66), (78, 68)),
            2 => Panels(Side(), 2, 6, (72, 82), (58, 90), (42, 80), (8, 72), (-4, 54), (6, 30), (38, 28), (42, 48),
                (56, 64), (74, 68)),
            3 => Panels(Side(), 2, 6, (74, 80), (58, 89), (40, 83), (16, 78), (34, 68), (30, 44), (44, 52), (58, 66), (78, 68)),
            _ => Panels(Side(), 2, 6, (76, 78), (58, 90), (46, 83), (-4, 76), (16, 66), (40, 62), (30, 40), (44, 50),
                (58, 65), (80, 66)),
        }, Paint);
        var lower = Skin(Panels(Side(-2.2f), 1.6f, 5, (50, 68), (ByMark(22, 14, 10, 12, 6), 68), (ByMark(20, 8, 4, 14, 2), 50),
            (ByMark(22, 14, 6, 8, 10), 32), (38, 28), (41, 48)), ByMark(Accent, Black, Accent, Plastic, Carbon));
        var belly = AddBelly(ByMark(0, -20, -26, -6, -24), ByMark(33, 42, 36, 46, 38),
            ByMark(Paint, Paint, Accent, Accent, Paint));
        switch (Mark)
        {
            case 0:
                Graphic(upper, Accent, (12, 72), (66, 74), (60, 70.5f), (16, 69));
                break;
            case 1:
                Graphic(upper, Accent, (20, 50), (34, 66), (76, 74), (78, 66), (50, 56));
                Graphic(upper, White, (10, 73), (70, 77.4f), (70, 75.6f), (16, 70.6f));
                break;
            case 2:
                Graphic(upper, Accent, (-4, 46), (30, 64), (74, 72), (74, 64), (40, 44), (0, 32));
                Graphic(upper, Red, (-4, 48), (29, 66), (74, 74), (74, 76), (28, 68), (-4, 51));
                Graphic(upper, Hollow, Flat((12, 42), (26, 56), (29, 55), (18, 41)), layer: 3);
                break;
            case 3:
                Graphic(upper, Accent, (28, 42), (40, 72), (47, 72), (40, 46));
                break;
            default:
                Graphic(upper, Accent, (2, 74), (44, 66), (34, 44), (37, 44), (49, 68.4f), (6, 76));
                Graphic(belly, Accent, (-24, 17), (40, 22), (40, 25), (-24, 18.4f));
                break;
        }

        foreach (float y in new[] { 46, 51, 56 }) Graphic(lower, Hollow, (24, y), (36, y + 1), (36, y + 3.4f), (26, y + 2));
        Badge(Mark is 0 or 2 ? upper : belly, Mark is 0 or 2 ? 40 : 16, Mark is 0 or 2 ? 76 : 24, Mark is 0 or 2 ? 22 : 28,
            ink: Mark == 2 ? 0x202020u : 0xF4F4F4u, slope: 6);
        SideDecal(3, upper, 56, 76, 12);
    }
}
