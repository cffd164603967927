using Pallowen.Content.Catalogue;
using Pallowen.Content.Services;
using Pallowen.Game.Core;

namespace Pallowen.Content.Startup;

/// <summary>The scene that is never seen: it makes the objects that last for the whole run.</summary>
public static class MainScene
{
    public static void Build(SceneObject scene)
    {
        BikeCatalogue.Build(scene);
        scene.AddChild(nameof(MissionManager)).Add<MissionManager>();
        ServiceObjects.Build(scene);
        scene.AddChild(nameof(MainManager)).Add<MainManager>().Object.Add<SaveFailureNotice>();
    }
}
