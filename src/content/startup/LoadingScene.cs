using Pallowen.Game.Core;

namespace Pallowen.Content.Startup;

// PENDING: shows nothing until the interface kit is there.
public static class LoadingScene
{
    public static void Build(SceneObject scene) => scene.Add(new Skip());

    private sealed class Skip : Component
    {
        protected override void OnStart() => Scenes.LoadAsync(Globals.sceneToBeLoaded);
    }
}
