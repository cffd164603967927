using Pallowen.Content.Catalogue;
using Pallowen.Content.Services;
using Pallowen.Content.UiKit;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Content.Startup;

/// <summary>Makes the objects that last for the whole run, and is gone after one frame.</summary>
public static class MainScene
{
    public static void Build(SceneObject scene)
    {
        TitleScreen.Build(Kit.CanvasRoot(scene));
        BikeCatalogue.Build(scene);
        scene.AddChild(nameof(MissionManager)).Add<MissionManager>();
        ServiceObjects.Build(scene);
        var manager = scene.AddChild(nameof(MainManager)).Add<MainManager>().Object;
        manager.Add<SaveRecoveryNotice>();
        manager.Add<SaveFailureNotice>();
    }
}
