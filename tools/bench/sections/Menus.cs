/*
 * Steps through the menu in one game, timing how each page opens and how fast it then draws.
 * `Measure` follows `Walk` from top to bottom, and for each page watches the clicks and the second
 * after them, then samples the open page on both qualities. Each entry's clicks start from the
 * page that the previous entry left open, so entries cannot be reordered freely.
 */
using Pallowen.Game.Core;
using Pallowen.Playtest;

namespace Pallowen.Bench.Sections;

/// <summary>Walks through the menu's pages, each for the first time, and watches for hitches.</summary>
internal static class Menus
{
    /// <summary>Every mode is open at this level.</summary>
    private const int Level = 17;

    private const string NextBike = "OnGarageRightArrowClicked", Back = "OnBackButtonClicked", Play = "OnStartButtonClicked";

    private static readonly (string Name, string[] Clicks)[] Walk =
    [
        ("Settings", ["OnMainSettingsButtonClicked"]),
        ("Main screen", ["OnSettingsCloseButtonClicked"]),
        ("Garage", ["OnMainGarageButtonClicked"]),
        ("Paint", ["OnGaragePaintClicked"]),
        ("Decals", ["OnGarageDecalsClicked"]),
        ("Gloves", ["OnGarageGlovesClicked"]),
        ("Five bikes in a row", ["OnGarageUpgradeClicked", NextBike, NextBike, NextBike, NextBike, NextBike]),
        ("Modes", [Back, Play]),
        ("Career", [Play]),
        ("Places", [Back, "OnGameModeEndlessClicked", Play]),
    ];

    public static void Measure()
    {
        using var rig = new Rig();
        rig.Player.GoToMenu();
        Table.Begin("Menus", "Page", "Longest frame as it opens", "Frames a second on High", "On Low", "Most draw calls");
        (Globals.graphicsQuality, PlayerStats.level) = (GraphicsQuality.High, Level);
        // These frames are dropped, so that the change of quality and level does not count against
        // the first page.
        rig.Watch(() => rig.Player.Wait(2));
        foreach (var (name, clicks) in Walk)
        {
            var opening = rig.Watch(() =>
            {
                foreach (string handler in clicks) rig.Player.Click(handler);
                rig.Player.Wait(1);
            });
            Table.Row(
                name, $"{opening.Max(frame => frame.Milliseconds):0} ms", RateAt(rig, GraphicsQuality.High),
                RateAt(rig, GraphicsQuality.Low), $"{opening.Max(frame => frame.DrawCalls)}");
            // The last sampling left the quality on Low, and the next page must open on High.
            Globals.graphicsQuality = GraphicsQuality.High;
        }
    }

    private static string RateAt(Rig rig, GraphicsQuality quality)
    {
        const int Settling = 3, Pictures = 30;
        Globals.graphicsQuality = quality;
        // Of 30 pictures the first 3 after the switch are skipped; if the other 27 average 10 ms,
        // the rate is 100.
        return Rides.Rate(rig.Sample(seconds: 1, Pictures).Skip(Settling));
    }
}
