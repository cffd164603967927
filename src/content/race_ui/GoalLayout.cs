using Pallowen.Content.UiKit;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The strip under the clock, which shows the career mission and, in its place, a daily quest just completed.</summary>
internal static class GoalLayout
{
    private const float Height = 56, TextWidth = 496, NarrowestText = 176;
    private const float CaptionY = 16, TextY = -8, TrackY = -17;

    /// <summary>Where the strip lies below the screen's top; it moves up when there is no clock.</summary>
    private static float Top => GameStateManager.HasTimeLimit ? -85 : -16;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        hud.missionGroupAlpha = Kit.Fader(canvas, "Mission fader", startsHidden: false);
        hud.missionGroupAlpha.deactivateWhenTransparent = false;
        hud.missionGroupMover = Strip(hud.missionGroupAlpha.targetObj, "Mission", () => MathF.Max(
            hud.missionLabel.TextSize.X, hud.missionValueLabel.IsRunning ? hud.missionValueLabel.TextSize.X : TextWidth));
        var mission = hud.missionGroupMover.targetObj;
        hud.missionLabel = Kit.Heading(mission, null, 16, TextWidth).Colored(Theme.Accent).At(0, CaptionY);
        hud.missionValueLabel = Kit.Heading(mission, null, 28, TextWidth).At(0, TextY);
        BuildTrack(mission, hud);

        hud.questGroupMover = Strip(canvas, "Quest", () => hud.lblQuestDescription.TextSize.X);
        var title = Kit.Row(hud.questGroupMover.targetObj, 6, hugsText: true).At(0, CaptionY);
        Kit.Icon(title, Icons.Check, 16).Colored(Theme.Cash);
        Kit.Heading(title, "QuestCompleted", 16, NarrowestText).Colored(Theme.Cash);
        hud.lblQuestDescription = Kit.Heading(hud.questGroupMover.targetObj, null, 28, TextWidth).At(0, TextY);
    }

    /// <summary>A plate that is only as wide as what it holds, so that it hides no more of the view than it must.</summary>
    private static MenuItemMover Strip(SceneObject parent, string name, Func<float> contentWidth)
    {
        var mover = Kit.Mover(parent, name, ScreenOrientation.Top).At(Anchor.Top, 0, Top).Sized(0, Height);
        var plate = Kit.Image(mover.targetObj, Skins.PlateGlass).Colored(RideSkins.Smoked.WithAlpha(0.8f));
        plate.Object.Add(new EachFrame(() => plate.Sized(MathF.Max(contentWidth(), NarrowestText) + 56, Height)));
        return mover;
    }

    private static void BuildTrack(SceneObject strip, InGameHUDManager hud)
    {
        float length = hud.missionTrackEndX - hud.missionTrackStartX, middle = hud.missionTrackStartX + length / 2;
        var way = Kit.Node(strip, "Way").At(-middle, 0);
        hud.missionTrackSprite = Kit.Image(way, Skins.Pill, length, 4).Colored(Theme.Text).At(middle, TrackY).Hidden();
        hud.missionTrack = hud.missionTrackSprite.Transform;

        Transform Mark(string name, Action<SceneObject> build)
        {
            var mark = Kit.Node(way, name).Hidden();
            build(mark);
            return mark.Transform;
        }

        int mostCheckpoints = MissionManager.Instance.missionList.SelectMany(world => world).Max(mission => mission.cpCount);
        for (int i = 0; i < mostCheckpoints; i++)
        {
            hud.missionCheckpoints.Add(Mark("Checkpoint", mark => Kit.Image(mark, Skins.Knob, 13, 13).Colored(Theme.Cash)));
        }

        hud.missionFinishLine = Mark("Finish", mark => Kit.Icon(mark, Icons.Flag, 28).At(9, 11));

        // The picture is named now so that it is made behind the loading bar, not in the middle of the ride.
        var bike = GameStateManager.gameMode == GameMode.Career ? MotorManager.Selected.garageIconImage : null;
        hud.missionMotor = Mark("Bike", mark => hud.missionMotorSprite = Kit.Picture(mark, bike, 56, 32).At(0, 13));
        hud.missionMotorSprite.Colored(Theme.Text).KeepsAspect = true;
    }
}
