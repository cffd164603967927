/*
 * Registers ten glove materials and one template for each catalogue bike under resource paths, the
 * bike's path being made of its family and prefab name. Each template calls Build with the bike's
 * id, which assembles plain nodes and components and has Drivetrains tune the motor.
 */
using Pallowen.Content.Catalogue;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Cameras;

namespace Pallowen.Content.Race;

internal static class PendingBikes // PENDING: delete once the bikes' own templates are registered
{
    public static void Register()
    {
        for (int glove = 1; glove <= 10; glove++) Resources.Register($"_GloveMats/GloveMat{glove}", () => new Material("Glove"));
        foreach (var bike in BikeCatalogue.Entries) Resources.Register($"_Bikes/{bike.Family}/{bike.PrefabName}", () => new Template(() => Build(bike.Id)));
    }

    private static SceneObject Build(int id)
    {
        var root = new SceneObject("Bike") { Tag = Tags.Motor };
        // One animator stands in both hand slots of the mover, so whatever is played on one hand
        // plays on the other.
        var hands = root.AddChild("ScrapePos").Add<Animator>();
        Drivetrains.Fit(root.Add(new MotorMover
        {
            spotLight = root.AddChild("Lamp", new(0, 1, 1)).Add(new Light { Type = LightType.Spot }).Object, halfWidth = 0.35f, frontLength = 1, handleWheelTrans = root.AddChild("Bars").Transform, wheeliePos = root.AddChild("Rear", new(0, 0, -0.7)).Transform,
            leftHandAnimator = hands, rightHandAnimator = hands, leftHandMesh = root.AddChild("Left"), rightHandMesh = root.AddChild("Right"),
        }), id);
        root.Add(new CameraMover { parentTrans = root.AddChild("Eye", new(0, 1.3, -0.2)).Transform }).parentTrans.LocalAngles = new(7, 0, 0);
        // Raised by half its height so that it stands on the ground, from 0 to 1.2. Its half width
        // of 0.35 and half length of 1 match the mover's halfWidth and frontLength.
        root.Add(new Collider { Center = new(0, 0.6f, 0), Size = new(0.7f, 1.2f, 2), IsProbe = true });
        return root;
    }
}
