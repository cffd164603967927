using Pallowen.Content.Bikes;
using Pallowen.Content.Localization;
using Pallowen.Content.Menus;
using Pallowen.Content.Race;
using Pallowen.Content.Sound;
using Pallowen.Content.Startup;
using Pallowen.Game.Core;

namespace Pallowen.Content;

/// <summary>Tells the engine of every scene and resource of the game. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    public const string FirstScene = "logoScene";

    public static void Register()
    {
        BikeContent.Register();
        Translations.Register();
        SoundContent.Register();

        RaceScenes.Register();
        Scenes.Register(FirstScene, LogoScene.Build);
        Scenes.Register(Utility.MainScene, MainScene.Build);
        Scenes.Register(Utility.LoadingScene, LoadingScene.Build);
        Scenes.Register(Utility.MenuScene, MenuScene.Build);
    }
}
