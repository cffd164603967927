using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Career;

/// <summary>What takes the Play button's place while the bike is too weak: two ways on, and the advice beside them.</summary>
internal static class MissionWarning
{
    // The pair keeps the Play button's margin below and stays clear of the info panel above.
    private const float ButtonHeight = 44, ButtonPitch = 50, AdviceWidth = 344;
    private const float PairCentre = Theme.Margin + (ButtonHeight + ButtonPitch) / 2;

    // The advice is only as tall as its words, so that it covers as little of the road of pins above it as it can.
    private const float BandHeight = 32, AdviceTextTop = BandHeight + 12, AdviceBottom = 12, MostAdviceHeight = 72;

    public static void Build(MenuContext context, MenuCareerManager career)
    {
        var menu = context.Menu;
        var panel = menu.panelMissionWarning = career.panelMissionWarning = Kit.Layer(context.OverBars, "MissionWarning");
        var buttons = Kit.Node(panel, "Choices").At(Anchor.BottomRight, -MenuContext.InfoPanelWidth / 2, PairCentre);
        context.Tutorials.impossibleMissionTarget = buttons.Transform;
        SceneObject Choice(string key, Sprite icon, Color color, Action onClick, float level) =>
            Kit.PlateButton(buttons, key, onClick, color, new(MenuContext.PlayButtonSize.X, ButtonHeight), icon)
                .At(0, level * ButtonPitch / 2).Object;

        career.btnMissionWarningUpgrade =
            Choice("GarageUpgrade", Icons.Wrench, Theme.Go, menu.GoToGarageFromCareerMenuForUpgrade, 1);
        career.btnMissionWarningGarage = Choice("NewBike", Icons.Bike, Theme.Go, menu.GoToGarageFromCareerMenuForNewBike, 1);
        career.btnMissionWarningNext = Choice("RideAnyway", Icons.Play, Theme.Accent, menu.OnStartButtonClicked, -1);
        career.btnMissionWarningOther = Choice("OtherModes", Icons.Endless, Theme.Slate, menu.GoToOtherModesFromCareerMenu, -1);

        var advice = Kit.Panel(panel, AdviceWidth, 0)
            .At(Anchor.BottomRight, -MenuContext.InfoPanelWidth - Theme.Margin, Theme.Margin + MissionBar.Height + Theme.Gap);
        career.lblMissionWarningOrange = Headline(advice, "MissionTough", Theme.Accent);
        career.lblMissionWarningRed = Headline(advice, "MissionTooHard", Theme.Trouble);
        var words = career.lblMissionWarningDescription = Kit.Text(advice, null, 18).Aligned(Anchor.TopLeft)
            .Across(Anchor.Top, MostAdviceHeight, y: -AdviceTextTop, inset: 14);
        advice.Add(new EachFrame(() => advice.Rect().Size = new(AdviceWidth, AdviceTextTop + words.TextSize.Y + AdviceBottom)));
    }

    private static SceneObject Headline(SceneObject advice, string key, Color color)
    {
        var band = Kit.Image(advice, Skins.Solid).Colored(color * 0.9f).Across(Anchor.Top, BandHeight, y: -4, inset: 4).Object;
        Kit.Icon(band, Icons.Warning, 24).At(Anchor.Left, 12);
        Kit.Heading(band, key, 22).Aligned(Anchor.Left).Stretched(44, 0, Theme.Gap, 0);
        return band;
    }
}
