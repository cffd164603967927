using Pallowen.Game.Core;

namespace Pallowen.Content.Startup;

// PENDING: goes straight on until the interface kit is there.
public static class LogoScene
{
    public static void Build(SceneObject scene) => scene.Add(new Skip());

    private sealed class Skip : Component
    {
        protected override void OnStart()
        {
            SaveManager.LoadLanguage();
            SaveManager.LoadPlayerTerms();
            Scenes.Load(Utility.MainScene);
        }
    }
}
