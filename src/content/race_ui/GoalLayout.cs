using Pallowen.Content.UiKit;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The band under the clock, which shows the career mission and, in its place, a daily quest just completed.</summary>
internal static class GoalLayout
{
    private const float Height = 64, TrackY = -19;

    /// <summary>Where the band lies below the screen's top; it moves up when there is no clock.</summary>
    private static float Top => GameStateManager.gameMode is GameMode.Career or GameMode.TimeTrial ? -86 : -16;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        hud.missionGroupAlpha = Kit.Fader(canvas, "Mission fader", startsHidden: false);
        hud.missionGroupAlpha.deactivateWhenTransparent = false;
        hud.missionGroupMover = Band(hud.missionGroupAlpha.targetObj, "Mission");
        var mission = hud.missionGroupMover.targetObj;
        hud.missionLabel = Kit.Heading(mission, null, 17, 420).Colored(Theme.Accent).At(0, 19);
        hud.missionValueLabel = Kit.Heading(mission, null, 29, 520).At(0, -9);
        BuildTrack(mission, hud);

        hud.questGroupMover = Band(canvas, "Quest");
        var title = Kit.Row(hud.questGroupMover.targetObj, 6, hugsText: true).At(0, 19);
        Kit.Icon(title, Icons.Check, 16).Colored(Theme.Cash);
        Kit.Heading(title, "QuestCompleted", 17, 420).Colored(Theme.Cash);
        hud.lblQuestDescription = Kit.Heading(hud.questGroupMover.targetObj, null, 29, 520).At(0, -9);
    }

    private static MenuItemMover Band(SceneObject parent, string name)
    {
        var mover = Kit.Mover(parent, name, ScreenOrientation.Top, startsOutside: true).At(Anchor.Top, 0, Top).Sized(680, Height);
        Kit.Backdrop(mover.targetObj, Skins.Streak, Theme.Night.WithAlpha(0.72f));
        return mover;
    }

    private static void BuildTrack(SceneObject band, InGameHUDManager hud)
    {
        float length = hud.missionTrackEndX - hud.missionTrackStartX, middle = hud.missionTrackStartX + length / 2;
        var way = Kit.Node(band, "Way").At(-middle, 0);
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

        hud.missionFinishLine = Mark("Finish", mark => Kit.Icon(mark, Icons.Flag, 30).At(10, 12));
        hud.missionMotor = Mark("Bike", mark =>
            (hud.missionMotorSprite = Kit.Picture(mark, null, 56, 28).Colored(Theme.Text).At(0, 12)).KeepsAspect = true);
    }
}
