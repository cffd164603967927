/*
 * Builds the results as five parts that slide in from different sides, and stores in the hud their
 * tweeners, labels and buttons. Build passes each part's method to Sliding, which fills the part
 * first and adds its tweener afterwards. The constants describe one common block, and the parts
 * find their places from it, so a change there moves them together. Values start as placeholders
 * or empty; the hud fills them in. Mode and difficulty are read here, so they must be set before
 * the scene's interface is built.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The results: a headline, score and level at the left, the cash at the right, and the ways onward.</summary>
internal static class ResultsLayout
{
    /// <summary>
    /// Left and right panels take 328 + 648 = 976 of the 992, which leaves a gap of 16 between
    /// them.
    /// </summary>
    private const float Width = 992, LeftWidth = 328, RightWidth = 648;
    /// <summary>
    /// Top is the upper edge of the panels, measured from the middle of the screen; their lower
    /// edge is at 212 - 384 = -172. The headline lies 62 above Top.
    /// </summary>
    private const float Top = 212, Height = 384, ScoreHeight = 132, TotalHeight = 88, HeadlineY = Top + 62;
    /// <summary>
    /// These are the middles of the two columns, -332 and 172. The left one thus spans -496 to -168
    /// and the right one -152 to 496.
    /// </summary>
    private const float LeftX = (LeftWidth - Width) / 2, RightX = (Width - RightWidth) / 2;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        // The parts hang under the shaker's object, so that a shake can move them all as one.
        hud.panelShaker = Kit.Node(canvas, "Results").Add<PanelShaker>();
        var results = hud.panelShaker.Object;

        // The sparkles are aimed while the headline is still off the screen, so they go to where it will be.
        hud.lblGameOverNegativeResultTrans = Kit.Node(results, "Headline's place").At(0, HeadlineY).Transform;
        hud.panelGameOverSummaryTweener = Sliding(results, "Summary", ScreenOrientation.Right, part => BuildSummary(part, hud));
        hud.panelGameOverLevelTweener = Sliding(results, "Level", ScreenOrientation.Left, part => BuildLevel(part, hud));
        hud.panelGameOverScoreTweener = Sliding(results, "Score", ScreenOrientation.Top, part => BuildScore(part, hud));
        hud.panelGameOverButtonsTweener = Sliding(results, "Buttons", ScreenOrientation.Bottom, part => BuildButtons(part, hud));
        hud.panelPromotionTweener = Sliding(results, "Offer", ScreenOrientation.Bottom, part => BuildOffer(part, hud));
    }

    // The tweener is added last, so that what it holds has started before it is put away.
    private static MenuItemTweener Sliding(SceneObject results, string name, ScreenOrientation edge, Action<SceneObject> build)
    {
        // The part is a bare node in the middle of the screen, so the build methods can place
        // things by the shared constants.
        var part = Kit.Node(results, name);
        build(part);
        return part.Add(new MenuItemTweener
        {
            startDeactive = true,
            startOutside = true,
            screenOrientation = edge,
            moveRightVec = new(1600, 0, 0),
        });
    }

    /// <summary>Lets a label drop onto its place from above the screen's surface.</summary>
    private static MenuItemScaler Stamp(Label label) =>
        label.Colored(label.Color.WithAlpha(0))
            .Object.Add(new MenuItemScaler { startOutside = true, startBig = true, scaleBig = 2.4f });

    private static void BuildScore(SceneObject part, InGameHUDManager hud)
    {
        // The middle is half a height below Top, at 146, so the panel reaches from 212 down to 80.
        var panel = Kit.Panel(part, LeftWidth, ScoreHeight).At(LeftX, Top - ScoreHeight / 2);
        Kit.Heading(panel, "Score", 20, 280).Colored(Theme.Muted).At(0, 40);
        hud.lblGameOverScoreValue = Kit.Heading(panel, null, 68, 288).Shaded(Color.White, Theme.Gold).At(0, -12);

        var banner = Kit.Banner(part, 1200, 84).At(0, HeadlineY);
        // Both headlines lie on the same banner in the same place, so only one of them should hold
        // visible text at a time.
        var plain = hud.lblGameOverNegativeResult = Kit.Heading(banner, null, 52, 880);
        // The text must stay on one line, because a single straight bar is laid on it.
        plain.Wraps = false;
        hud.lblGameOverNegativeResultScaler =
            plain.Object.Add(new MenuItemScaler { startBig = true, scaleBig = 1, scaleSmall = 0.6f });
        hud.imgMissionCompletedLine = Kit.Image(plain.Object, Skins.Pill, 2, 6).Colored(Theme.Cash);
        // With the pivot at its left end, the bar grows to the right alone when it is widened from
        // its first 2 units.
        hud.imgMissionCompletedLine.Rect.Pivot = Anchor.Left;
        hud.lblGameOverPositiveResult = Kit.Heading(banner, null, 56, 880).Shaded(Color.Hex(0xFFF6CF), Theme.Gold);
        // Stamp sets the label's alpha to 0, so it stays unseen until that is raised again.
        hud.lblGameOverPositiveResultScaler = Stamp(hud.lblGameOverPositiveResult);
    }

    private static void BuildLevel(SceneObject part, InGameHUDManager hud)
    {
        // What the score panel and a gap of 16 leave over: 384 - 132 - 16 = 236. The level panel
        // reaches from 64 down to -172, level with the foot of the summary.
        const float height = Height - ScoreHeight - 16, ringSize = 172;
        var panel = Kit.Panel(part, LeftWidth, height).At(LeftX, Top - Height + height / 2);
        Kit.Heading(panel, "Level", 20, 280).Colored(Theme.Muted).At(Anchor.Top, 0, -12);
        var dial = Kit.Node(panel, "Dial", ringSize, ringSize).At(0, -16);
        Kit.Glow(dial, 230, Theme.Xp.WithAlpha(0.28f));
        Kit.Backdrop(dial, RideSkins.ThinRing, Theme.Slate);

        // The experience climbs both sides of the ring, and the level is gained where the two meet.
        Slider Half(bool isRight)
        {
            // Turned half round, the arc starts at the bottom. FillsBackwards makes the right one
            // the mirror image of the left.
            var arc = Kit.Backdrop(dial, RideSkins.ThinRing, Theme.Xp).Turned(180);
            (arc.FillMethod, arc.FillsBackwards, arc.FillAmount) = (FillMethod.Radial, isRight, 0);
            // One arc may cover at most half the ring, hence the division: a value of 1 fills 0.5
            // and the arcs meet at the top. The slider carries the value and is not for the player
            // to drag. Both halves need the same value to stay even.
            return arc.Object.Add(new Slider { Interactable = false }).OnChange(value => arc.FillAmount = value / 2);
        }

        (hud.sldGameOverLevelLeft, hud.sldGameOverLevelRight) = (Half(isRight: false), Half(isRight: true));
        Kit.Image(dial, RideSkins.LevelBadge, 128, 128);
        hud.lblGameOverLevel = Kit.Heading(dial, null, 60, 84);
        // A second number lies exactly over the first and starts clear, so that a new level can
        // drop onto the old one.
        hud.lblGameOverLevelUpper = Kit.Heading(dial, null, 60, 84).Shaded(Color.White, Theme.Gold);
        hud.lblGameOverLevelUpperScaler = Stamp(hud.lblGameOverLevelUpper);
    }

    private static void BuildSummary(SceneObject part, InGameHUDManager hud)
    {
        var panel = Kit.Panel(part, RightWidth, Height).At(RightX, Top - Height / 2);
        bool isTwoWay = GameStateManager.difficultyMode == DifficultyMode.TwoWay;
        bool isCareer = GameStateManager.gameMode == GameMode.Career;
        var lines = Kit.Column(panel, 6).Stretched(16, 16, 16, TotalHeight + 16);
        // The lines share 384 - 88 - 26 = 270 units, and each gives up 6 for the gap. Three lines
        // become 84 high, four 61 and five 48; five with their gaps fill 264, just what the
        // column's margins leave. Rounding down keeps them from running over.
        float lineHeight = MathF.Floor((Height - TotalHeight - 26) / (3 + (isTwoWay ? 1 : 0) + (isCareer ? 1 : 0))) - 6;

        (Label Value, Label Cash) Line(string key, Sprite icon, string unit = "", bool applies = true)
        {
            var line = Kit.Card(lines, RightWidth - 32, lineHeight);
            // A line that does not apply is still built, so the hud's labels exist in every mode.
            // The conditions passed in must match those counted in lineHeight.
            line.SetActive(applies);
            Kit.Icon(line, icon, 28).Colored(Theme.Accent).At(Anchor.Left, 16);
            // Columns are measured from the right edge: cash from 54 to 166, unit from 172 to 216,
            // value from 222 to 322. The name stops at 324, so a wider column needs the others
            // moved.
            Kit.Text(line, key, 22).Aligned(Anchor.Left).Stretched(60, 2, 324, 2);
            Kit.Heading(line, null, 18, 44).MixedCase().Showing(unit).Colored(Theme.Muted)
                .Aligned(Anchor.Left).At(Anchor.Right, -172, -4);
            Kit.Icon(line, Icons.Cash, 34).At(Anchor.Right, -12);
            return (
                Kit.Heading(line, null, 30, 100).Showing("-").Aligned(Anchor.Right).At(Anchor.Right, -222),
                Kit.Heading(line, null, 30, 112).Showing("0").Colored(Theme.Cash).Aligned(Anchor.Right).At(Anchor.Right, -54));
        }

        // The unit is fixed text beside the value, so the distance put into the label must be in
        // the same unit.
        string seconds = LanguageHelper.GetFirstLetterOfSecondText(), distance = Globals.speedUnit == SpeedUnit.Mph ? "mi" : "km";
        (hud.lblGameOverDistanceValue, hud.lblGameOverDistanceMoney) = Line("Distance", Icons.Road, distance);
        (hud.lblGameOverOvertakeValue, hud.lblGameOverOvertakeMoney) = Line("ClosePasses", Icons.Overtake);
        (hud.lblGameOverHighSpeedValue, hud.lblGameOverHighSpeedMoney) = Line("HighSpeed", Icons.Speed, seconds);
        (hud.lblGameOverOppositeValue, hud.lblGameOverOppositeMoney) = Line("OppositeLane", Icons.TwoWay, seconds, isTwoWay);
        (hud.lblGameOverMissionValue, hud.lblGameOverMissionMoney) = Line("Mission", Icons.Flag, applies: isCareer);
        // The well gets its size from Across: 76 high and 16 above the panel's foot. It ends at
        // 92, and the lines stop at 104.
        BuildTotal(Kit.Well(panel, 0, 0).Across(Anchor.Bottom, TotalHeight - 12, 16, 16), hud);
    }

    private static void BuildTotal(SceneObject well, InGameHUDManager hud)
    {
        // The mask cuts the glow, which is larger than the well, and hides the bonus plates while
        // they wait outside it.
        well.Add<Mask>();
        Kit.Glow(well, 0, Theme.Go.WithAlpha(0.4f)).Sized(400, 150).CenteredOn(Anchor.BottomRight, -124, 8);
        Kit.Heading(well, "Total", 34, 124).Aligned(Anchor.Left).At(Anchor.Left, 20);
        Kit.Icon(well, Icons.CashPiles[2], 60).At(Anchor.Right, -10);
        hud.lblGameOverTotalMoney = Kit.Heading(well, null, 52, 152).Showing("0")
            .Shaded(Color.Hex(0xE4FFD6), Theme.Cash).Aligned(Anchor.Right).At(Anchor.Right, -78);

        MenuItemMover Bonus(ScreenOrientation from, Color color, out Label text)
        {
            // A shift of 72 puts the near edge of the 40 high plate 52 from the middle, beyond the
            // well's half height of 38, so it starts out of sight. At rest it spans 148 to 380,
            // and the total's box begins at 386.
            var mover = Kit.Mover(well, "Bonus", from).At(Anchor.Left, 148).Sized(232, 40);
            (mover.hasCustomMovement, mover.customMoveVertical, mover.moveSpeed) = (true, 72, 1);
            text = Kit.Heading(Kit.Plate(mover.targetObj, 232, 40, color).Object, null, 22).Stretched(14, 2, 14, 2);
            return mover;
        }

        // The two bonuses rest on the same spot but come from opposite sides, one from above and
        // the other from below.
        hud.lblGameOverTotalTimeOfDayMover = Bonus(ScreenOrientation.Top, Theme.Xp * 0.8f, out hud.lblGameOverTotalTimeOfDay);
        hud.lblGameOverTotalDoubleMover = Bonus(ScreenOrientation.Bottom, Theme.Accent, out hud.lblGameOverTotalDouble);
    }

    private static void BuildButtons(SceneObject part, InGameHUDManager hud)
    {
        // The row's middle is at -220, so buttons of 64 start at -188, 16 under the panels.
        var row = Kit.Row(part, Theme.Gap).At(0, Top - Height - 48);
        // Three buttons of 324 take 972 of the block's 992, so more than three shown at once would
        // be wider than the panels.
        Button Way(string key, Sprite icon, Action onClick, Color color) =>
            Kit.PlateButton(row, key, onClick, color, new(324, 64), icon);

        hud.btnGameOverHome = Way("MainMenu", Icons.Home, hud.OnHomeButtonClicked, Theme.Slate).WithEscapeBadge();
        hud.btnGameOverLeaderboard = Way("Leaderboards", Icons.Leaderboard, hud.OnLeaderboardsButtonClicked, Theme.Slate);
        hud.imgLeaderboardAndroid = hud.btnGameOverLeaderboard.Icon().Object;
        // The second icon goes beside the first in the same parent, and the hud holds both so that
        // either can be hidden.
        hud.imgLeaderboardIOS = Kit.Icon(hud.imgLeaderboardAndroid.Parent!, Icons.Medal).Object;
        hud.btnGameOverRestart = Way("RideAgain", Icons.Restart, hud.OnRestartButtonClicked, Theme.Go);
        hud.btnGameOverMissionRestart = Way("Restart", Icons.Restart, hud.OnRestartButtonClicked, Theme.Slate);
        // It does the same as the button before it and differs in colour alone, for when
        // restarting is the main way onward.
        hud.btnGameOverMissionRestartGreen = Way("Restart", Icons.Restart, hud.OnRestartButtonClicked, Theme.Go);
        hud.btnGameOverMissionNext = Way("NextMission", Icons.Play, hud.OnNextMissionButtonClicked, Theme.Go);
    }

    private static void BuildOffer(SceneObject part, InGameHUDManager hud)
    {
        // The strip reaches from -270 to -338 and so begins 18 below the buttons, which end at
        // -252.
        var strip = Kit.Panel(part, Width, 68).At(0, Top - Height - 132);
        Kit.Backdrop(strip, Skins.Outline, Theme.Gold.WithAlpha(0.55f));
        Kit.Glow(strip, 150, Theme.Gold.WithAlpha(0.35f)).CenteredOn(Anchor.Left, 48, 0);
        var icon = Kit.Icon(strip, Icons.Gold, 60).CenteredOn(Anchor.Left, 48, 0);
        // The flag belongs to the hud and can change after building, so the icon is chosen in a
        // callback rather than here.
        strip.Add(new WhenShown(() => icon.Sprite = hud.skipMissionPromotionActivated ? Icons.Gold : Icons.CashPiles[2]));
        // The icon ends at 48 + 30 = 78 and the text starts at 96. At the right, 336 leaves 16
        // beside the button, which takes 308 + 12.
        hud.lblPromotionMessage = Kit.Text(strip, null, 22).Aligned(Anchor.Left).Stretched(96, 4, 336, 4);
        hud.btnPromotionOk = Kit.PlateButton(strip, null, hud.OnPromotionClicked, Theme.Accent, new(308, 48))
            .At(Anchor.Right, -12);
        // The button is made without a text key, so its caption is kept for the hud to fill.
        hud.lblPromotionBtn = hud.btnPromotionOk.Caption();
    }
}
