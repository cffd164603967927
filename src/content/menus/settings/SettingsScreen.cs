/*
 * Builds the main settings popup and, from the same call, the panels that its doors lead to. One
 * MenuSettingsManager is made first and shared by the settings, advanced, controls and language
 * panels, which store their widgets in it and call its handlers. The main popup's tweener and
 * close handler belong to the menu instead, while the inner panels leave theirs with the manager.
 * Row, WithStepper and WithToggle are the common parts of a settings list, and ControlsPanel uses
 * them too.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Settings;

namespace Pallowen.Content.Menus.Settings;

/// <summary>The settings popup with sound and graphics, from which the other panels of settings open.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// A row is 712 wide, and so is the line of doors: four of 166 take 664 and leave 48 for the
    /// three gaps.
    /// </summary>
    private const float RowWidth = 712, RowPitch = 64, ControlWidth = 240, ToggleWidth = 72;

    private static readonly Vector2 DoorSize = new(166, 136);

    public static void Build(MenuContext context)
    {
        // Must come before the widgets, since their handlers are methods of this manager.
        var settings = context.Managers.AddChild("Settings").Add<MenuSettingsManager>();
        var popup = Kit.Popup(context.Popups1, "Settings", new(760, 448), context.Menu.OnSettingsCloseButtonClicked, false);
        context.Menu.panelSettingsTweener = popup.Tweener;

        (settings.cbMusic, settings.sldMusic) =
            Volume(popup.Body, 0, "Music", Icons.Music, settings.OnCbMusicValueChanged, settings.OnSldMusicValueChanged);
        (settings.cbSound, settings.sldSound) =
            Volume(popup.Body, 1, "SoundEffects", Icons.Sound, settings.OnCbSoundFXValueChanged, settings.OnSldSoundValueChanged);
        settings.btnComboGraphics = Row(popup.Body, 2, "Graphics", Icons.Display).WithStepper(settings.OnGraphicsButtonClicked);
        // This is the caption on the stepper's button, not the name of the row, so it is the text
        // to change when the choice does.
        settings.lblComboGraphics = settings.btnComboGraphics.Caption();

        var doors = Kit.Row(popup.Body).Across(Anchor.Bottom, DoorSize.Y);
        Door(doors, "Controls", Icons.Gamepad, settings.OnSettingsControlsButtonClicked);
        var language = Door(doors, "Language", Icons.Globe, settings.OnSettingsLanguageClicked);
        // A tag over the corner of the door, created empty and kept by the manager to show the
        // current language.
        settings.lblLanguageValue = Kit.Tag(language.Face(), null, Theme.Accent, 52).At(Anchor.TopRight, -8, -8).Caption();
        Door(doors, "Advanced", Icons.Sliders, settings.OnSettingsAdvancedButtonClicked);
        // Has no click handler here; the button is passed to CloudScreen.Build below, so it must
        // exist before that call.
        var cloud = Door(doors, "Cloud", Icons.Cloud, null);

        BuildAdvanced(context.Popups2, settings);
        ControlsPanel.Build(context, settings);
        LanguagePanel.Build(context, settings);
        CloudScreen.Build(context.Popups2, cloud);
    }

    /// <summary>A row of a list that starts at the top left of a popup's body.</summary>
    public static SceneObject Row(
        SceneObject body, int index, string key, Sprite icon, float width = RowWidth, float controlWidth = ControlWidth) =>
        Kit.SettingRow(body, key, width, controlWidth, icon).At(Anchor.TopLeft, 0, -index * RowPitch);

    public static Button WithStepper(this SceneObject row, Action onClick, float width = ControlWidth) =>
        Kit.Stepper(row, onClick, width: width).At(Anchor.Right, -6);

    public static Toggle WithToggle(this SceneObject row, Action onChange) =>
        Kit.Toggle(row).OnChange(onChange).At(Anchor.Right, -10);

    private static (Toggle, Slider) Volume(SceneObject body, int index, string key, Sprite icon, Action onSwitch, Action onSlide)
    {
        const float sliderWidth = 296;
        // Row height is fixed, so only the width grows: 296 for the slider, 72 for the toggle and
        // 16 between them make 384, in place of the usual 240.
        var row = Row(body, index, key, icon, controlWidth: sliderWidth + ToggleWidth + 16);
        // The toggle sits at the right edge and the slider ends 100 from it, which is the toggle's
        // 72 plus 28 for its margin and the gap.
        return (row.WithToggle(onSwitch), Kit.Slider(row, sliderWidth).OnChange(onSlide).At(Anchor.Right, -ToggleWidth - 28));
    }

    private static Button Door(SceneObject row, string key, Sprite icon, Action? onClick)
    {
        var button = Kit.BlockButton(row, DoorSize, onClick, null, out var content);
        Kit.Icon(content, icon, 56).At(0, 20);
        Kit.Heading(content, key, 24).Across(Anchor.Bottom, 40, y: 10, inset: 8);
        return button;
    }

    private static void BuildAdvanced(SceneObject layer, MenuSettingsManager settings)
    {
        const float width = 592;
        var popup = Kit.Popup(layer, "Advanced", new(640, 336), settings.OnAdvancedPanelCloseButtonClicked, hasFooter: false);
        settings.panelAdvancedTweener = popup.Tweener;
        // Row and stepper both get 160, so that the space reserved matches the control, as the two
        // rows below do with ToggleWidth.
        settings.lblSpeedUnit = Row(popup.Body, 0, "SpeedUnit", Icons.Speed, width, 160)
            .WithStepper(settings.OnSpeedUnitButtonClicked, 160).Caption();
        settings.cbDriveLeft =
            Row(popup.Body, 1, "DriveOnLeft", Icons.TwoWay, width, ToggleWidth).WithToggle(settings.OnCbDriveOnLeftValueChanged);

        // The row is kept in a variable because the manager needs its caption as well as its
        // toggle, unlike the row above.
        var weather = Row(popup.Body, 2, "WeatherEffects", Icons.Rain, width, ToggleWidth);
        settings.lblWeatherEffects = weather.Caption();
        settings.cbWeatherEffects = weather.WithToggle(settings.OnCbWeatherEffectsValueChanged);
        Kit.Note(popup.Body, "WeatherEffectsHint", width, lines: 2).At(Anchor.Bottom, 0, -6);
    }
}
