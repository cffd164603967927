/*
 * Assembles the scene tree of a ridden bike around one MotorMover, which Build creates first and
 * then hands its lamp, bars, dials, hands and materials. Positions come from the Chassis in
 * centimetres and are scaled to metres here. Whatever turns with the steering hangs below the Bars
 * object: the front end, both hands and, unless the dash is fixed, the instruments. AddHand and
 * AddBodywork therefore need the bars to exist already.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Bikes.Instruments;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Content.Modelling;
using Pallowen.Content.Race;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Cameras;
using static Pallowen.Content.Bikes.Building.Chassis;

namespace Pallowen.Content.Bikes;

/// <summary>Builds a bike as its rider sees it, with everything that the ride needs of it.</summary>
internal static class RideTemplate
{
    /// <summary>
    /// Metres. The probe collider made from these is 0.7 wide, 1.4 high and 2 long; its centre is
    /// at half its height, so that it stands on the ground at y = 0.
    /// </summary>
    private const float HalfWidth = 0.35f, FrontLength = 1, Height = 1.4f;
    private const float EyeTip = 7;
    private const float ThrottleTwist = 8;

    public static SceneObject Build(BikeDesign design)
    {
        var meshes = BikeMeshes.Of(design, Purpose.Ride);
        var chassis = meshes.Chassis;
        var bike = new SceneObject(design.Entry.PrefabName) { Tag = Tags.Motor };
        var mover = bike.Add(new MotorMover
        {
            halfWidth = HalfWidth,
            frontLength = FrontLength,
            wheeliePos = bike.AddChild("WheeliePos", new(0, 0, chassis.Rear.Z * Centimetre)).Transform,
            wheelieCamHeightCoeff = 0.0138f,
            wheelieCamStrafeCoeff = 0.006f,
            spotLight = AddHeadlight(bike),
        });
        Drivetrains.Fit(mover, design.Id);
        bike.Add(new Collider
        {
            IsProbe = true,
            Center = new(0, Height / 2, 0),
            Size = new(2 * HalfWidth, Height, 2 * FrontLength)
        });
        bike.AddChild("ScrapePos", new(HalfWidth, 0.55f, 1.5f));

        var eye = bike.AddChild("Eye", chassis.Eye * Centimetre);
        // The same angle goes to RiderHead as its tip, so the eye already has that tilt before the
        // head first moves it.
        eye.Transform.LocalAngles = new(EyeTip, 0, 0);
        eye.Add(new RiderHead { motorMover = mover, tip = EyeTip, nod = 0.7f });
        bike.Add(new CameraMover { parentTrans = eye.Transform });

        // The bars turn about the raked steering axis, but what they carry is modelled upright.
        var column = bike.AddChild("Steering column", chassis.Head * Centimetre);
        // Handlebar has no rotation of its own, so its local y axis is the raked steering axis and
        // turning it about y steers. With a rake of 25, the column's -25 and the bars' +25 cancel
        // while the handlebar is straight, which leaves the axes of Bars parallel to the bike's.
        var handlebar = column.AddChild("Handlebar");
        var bars = handlebar.AddChild("Bars");
        (column.Transform.LocalAngles, bars.Transform.LocalAngles) = (new(-chassis.Rake, 0, 0), new(chassis.Rake, 0, 0));
        mover.handleWheelTrans = handlebar.Transform;

        // A dash on the bars is placed from the steering head, because that is where Bars has its
        // origin; a fixed one is placed from the bike's own. Both use the Dash point and tilt that
        // the cluster is modelled with, so the wired parts line up with the modelled face.
        var face = chassis.HasFixedDash ? bike.AddChild("Dash", chassis.Dash * Centimetre)
            : bars.AddChild("Dash", (chassis.Dash - chassis.Head) * Centimetre);
        face.Transform.LocalAngles = new(DashTilt, 0, 0);
        Dashboard.Wire(mover, face, design);
        (mover.leftHandMesh, mover.leftHandAnimator) = AddHand(bars, chassis, isLeft: true);
        (mover.rightHandMesh, mover.rightHandAnimator) = AddHand(bars, chassis, isLeft: false);
        AddBodywork(mover, bars, design, meshes);
        return bike;
    }

    private static SceneObject AddHeadlight(SceneObject bike)
    {
        var lamp = bike.AddChild("Headlight", new(0, 0.95f, 1.1f));
        lamp.Add(new Light { Type = LightType.Spot, Color = Color.Hex(0xFFF4E0) });
        lamp.Transform.LocalAngles = new(2, 0, 0);
        return lamp;
    }

    private static void AddBodywork(MotorMover mover, SceneObject bars, BikeDesign design, BikeMeshes meshes)
    {
        // Day and night differ in shading as well as in picture: the lit face is drawn unlit, so
        // it does not darken with the scene.
        Material Dials(bool isLit) => new(isLit ? "Dials_Night" : "Dials_Day")
        {
            Shading = isLit ? Shading.Unlit : Shading.Matt,
            Glow = 0.2f,
            Texture = new DashFace(design, isLit).Picture,
        };

        // These instances are shared on purpose: the slots draw with the same paint that Sheen and
        // the painter receive, so a change of colour shows on the body and the front end together.
        var (bike, parts, paint) = (mover.Object, Sheen.On(BikeMaterials.Parts), Sheen.On(BikeMaterials.NewPaint(design)));
        var (dials, litDials) = (Dials(isLit: false), Dials(isLit: true));
        var materials = BikeMaterials.Slots(parts, paint, dials, bike.Add<RearView>().Mirror, BikeMaterials.Badge(design));
        bike.Add(new Sheen(parts, paint));
        // No mesh wears the lit dials at first, so their assets are listed here to be loaded with
        // the bike.
        bike.Add<Preload>().Extras.AddRange(litDials.Assets);
        foreach (var part in new[] { bike.AddMesh("Body", meshes.Body, materials),
            bars.AddMesh("Front end", meshes.Steering, materials) })
        {
            // The body and the front end both take part, since the dials are modelled into one or
            // the other depending on whether the dash is fixed.
            mover.materialsToBeChanged.Add(new() { objToBeChanged = part.Object, oldMaterial = dials, newMaterial = litDials });
            mover.materialsToBeChangedOnlyAtNight.Add(new()
            {
                objToBeChanged = part.Object,
                oldMaterial = dials,
                newMaterial = litDials
            });
        }

        bike.Add(new MotorLivery
        {
            painter = meshes.AddPainter(bike, paint),
            paintAt = PaintSpectrum.ColorAt,
            decals = Decals.Textures,
            decalMaterials = Decals.Materials,
        });
    }

    private static (SceneObject, Animator) AddHand(SceneObject bars, Chassis chassis, bool isLeft)
    {
        float side = isLeft ? -1 : 1;
        // Chassis gives the right grip only. For the left, x and the angles about y and z change
        // sign: a sweep of 12 and a droop of 3 give (0, 12, -3) on the right and (0, -12, 3) on
        // the left.
        var grip = bars.AddChild(isLeft ? "Left grip" : "Right grip",
            (chassis.Grip with { X = chassis.Grip.X * side } - chassis.Head) * Centimetre);
        grip.Transform.LocalAngles = new(0, chassis.Sweep * side, -chassis.Droop * side);

        Mesh[] poses = [.. Enumerable.Range(0, Hand.PoseCount).Select(pose => Hand.Pose(isLeft, pose))];
        var hand = grip.AddMesh(isLeft ? "Left hand" : "Right hand", poses[0], Gloves.Materials[0], BikeMaterials.Parts);
        grip.Add<Preload>().Extras.AddRange(poses);
        void Twist(float throttle) => hand.Transform.LocalAngles = new(-Hand.WristDrop - ThrottleTwist * throttle, 0, 0);
        Twist(0);

        var animator = grip.Add<Animator>();
        // Picks the nearest modelled pose. With five poses a weight of 0.6 gives 2.4 and so pose
        // 2. The weight must stay within 0 to 1, or the index leaves the array.
        void Squeeze(float weight) => hand.Mesh = poses[(int)MathF.Round(weight * (poses.Length - 1))];
        if (isLeft)
        {
            animator.AddPose("activateClutch", seconds: 0.12f, Squeeze, hold: 0.08f);
        }
        else
        {
            // Braking swaps the hand's mesh while the throttle turns its transform, so the two can
            // play at once without undoing each other.
            animator.AddPose("brake", seconds: 0.14f, Squeeze, hold: 0.6f);
            animator.AddPose("throttle", seconds: 0.18f, Twist);
        }

        return (hand.Object, animator);
    }
}
