using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Game.Menus.Shell.Settings;

/// <summary>Shows the keys that ride the bike on the keyboard help picture.</summary>
public sealed class MenuKeyboardTutorialManager : Component
{
    /// <summary>The picture of each key, by the key's name.</summary>
    [Wired] public IReadOnlyDictionary<string, Sprite> keyboardAtlas = null!;

    [Wired] public Image imgKeyThrottle = null!, imgKeyBrake = null!, imgKeyLeft = null!, imgKeyRight = null!;

    protected override void OnStart()
    {
        Show(imgKeyThrottle, ControllerStates.keyThrottle);
        Show(imgKeyBrake, ControllerStates.keyBrake);
        Show(imgKeyLeft, ControllerStates.keyLeft);
        Show(imgKeyRight, ControllerStates.keyRight);
    }

    private void Show(Image image, int key) => image.Sprite = keyboardAtlas.GetValueOrDefault($"{(Key)key}");
}
