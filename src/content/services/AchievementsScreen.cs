/*
 * Shows every achievement of WkGameServicesManager in a popup, with a bar and a count of those
 * earned. Show takes the earned dates by id, sorts the list, and makes a row for each two
 * achievements. Card draws one of them, bright with its date or dimmed with a lock, and asks Look
 * for the icon and the worded target. Nothing is kept between calls, so the screen reflects the
 * dictionary it was opened with.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Services.Account;

namespace Pallowen.Content.Services;

/// <summary>All achievements in two columns, the earned ones first.</summary>
public static class AchievementsScreen
{
    private const float CardWidth = 500, CardHeight = 88;

    // The popup's body, which the list fills so that it keeps the popup's margins.
    private static readonly Vector2 Size = new(1080, 648), ListSize = new(Size.X - 2 * Theme.Margin, 544);

    // The speeds from which a wheelie and an overtake count, as two of the descriptions say
    private const int WheelieKmh = 150, FastOvertakeKmh = 200;

    /// <param name="earned">When each was earned, by its id.</param>
    public static void Show(IReadOnlyDictionary<string, DateTime> earned) =>
        SystemScreen.OpenPanel("Achievements", Size, hasFooter: false, (_, popup) =>
        {
            var all = WkGameServicesManager.Achievements;
            // Counts through the list and not the dictionary, so an earned id that is not in the
            // list cannot push the count past the total.
            int count = all.Count(achievement => earned.ContainsKey(achievement.Id));
            // The cast keeps the fraction: 3 of 12 gives 0.25, where integers would give 0.
            Kit.Bar(popup.Panel, 280, Theme.Gold, 16).At(Anchor.TopRight, -88, -24).Value = (float)count / all.Count;
            Kit.Heading(popup.Panel, null, 26, 120).Showing($"{count} / {all.Count}").Aligned(Anchor.Right)
                .At(Anchor.TopRight, -384, -15);

            var list = Kit.ScrollList(popup.Body, ListSize).Content.Object;
            // False sorts before true, so the negated test puts the earned ones first. OrderBy is
            // stable, so both groups keep the list's own order. With an odd number the last row
            // holds a single card.
            foreach (var pair in all.OrderBy(achievement => !earned.ContainsKey(achievement.Id)).Chunk(2))
            {
                var row = Kit.Row(list, Theme.Gap).Sized(2 * CardWidth + Theme.Gap, CardHeight);
                foreach (var achievement in pair)
                {
                    // A null date is how Card learns that the achievement is not earned.
                    Card(row, achievement, earned.TryGetValue(achievement.Id, out var day) ? day : null);
                }
            }
        });

    private static void Card(SceneObject row, Achievement achievement, DateTime? earnedOn)
    {
        var card = Kit.Card(row, CardWidth, CardHeight).Named(achievement.Id);
        var (icon, amount) = Look(achievement);
        // Each description is given this speed, but it only matters to the two that mention one,
        // so every feat other than the wheelie can share the overtaking speed.
        int leastKmh = achievement.Feat == Feat.WheelieSeconds ? WheelieKmh : FastOvertakeKmh;
        // The text's key contains the enum member's name, as in "Feat_TopSpeed", so renaming a
        // Feat means renaming its text as well.
        string description = LanguageHelper.Fill($"Feat_{achievement.Feat}", amount, PlayerUnits.Speed(leastKmh));
        var medal = Kit.Image(card, Skins.Knob, 60, 60).Colored(earnedOn is null ? Theme.Disabled : Theme.Gold)
            .At(Anchor.Left, 14).Object;
        Kit.Backdrop(medal, Skins.RoundGloss);
        Kit.Icon(medal, icon, 34).Colored(earnedOn is null ? Theme.Muted : Color.Hex(0x5A3400));

        Kit.Heading(card, achievement.TitleKey, 23, 290).Colored(earnedOn is null ? Theme.Muted : Theme.Text)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 88, -10);
        Kit.Note(card, null, 400, lines: 2).Showing(description)
            .Aligned(Anchor.TopLeft).At(Anchor.TopLeft, 88, -41);
        // Typed as Graphic so that the lock and the date, which are different kinds, can share the
        // placement below.
        Graphic state = earnedOn is null
            ? Kit.Icon(card, Icons.Lock, 20).Colored(Theme.Slate * 1.4f)
            : Kit.Text(card, null, 16, 104).Showing($"{earnedOn:yyyy-MM-dd}").Colored(Theme.Gold).Aligned(Anchor.Right);
        state.At(Anchor.TopRight, -14, -14);
    }

    /// <summary>The icon, and the target as the description words it.</summary>
    private static (Sprite Icon, string Amount) Look(Achievement achievement)
    {
        // Plain counts use this number as it is. Speeds and distances go through PlayerUnits
        // instead, and the three ownership feats show a bike's name and ignore the target.
        string count = Utility.IntToStr(achievement.Target);
        return achievement.Feat switch
        {
            Feat.TopSpeed => (Icons.Speed, PlayerUnits.Speed(achievement.Target)),
            Feat.Kilometres => (Icons.Road, PlayerUnits.Distance(achievement.Target)),
            Feat.CrashSpeed => (Icons.Crash, PlayerUnits.Speed(achievement.Target)),
            Feat.OwnsCruiser => (Icons.Bike, BikeName(MotorManager.indexHarleyDavidson)),
            Feat.OwnsSportBike => (Icons.Bike, BikeName(MotorManager.indexZX10R)),
            Feat.OwnsSuperbike => (Icons.Bike, BikeName(MotorManager.indexDucati1098R)),
            Feat.Overtakes => (Icons.Overtake, count),
            Feat.Score => (Icons.Medal, count),
            Feat.WheelieSeconds => (Icons.Wheelie, count),
            Feat.LifetimeContinues => (Icons.Heart, count),
            Feat.LifetimeCash => (Icons.Cart, count),
            Feat.LifetimeGold => (Icons.PlainStar, count),
            _ => (Icons.Flame, count),
        };
    }

    /// <summary>
    /// Reads the live MotorManager, so it must exist, with the index inside its list, before a card
    /// for an ownership feat is drawn.
    /// </summary>
    private static string BikeName(int index) => MotorManager.Instance.motorProperties[index].nickName;
}
