/*
 * Tests texts as the player gets them: the LanguageHelper getters against the loaded table, a
 * mission text in both speed units, and the language picked on the first launch. Each test makes a
 * GameRun before it touches the game's static state and disposes it at the end.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;

namespace Pallowen.Tests.Localization;

public class GameTextTests
{
    [Fact]
    public void Every_getter_has_a_row_with_the_placeholders_that_it_fills()
    {
        using var run = new GameRun();
        var rows = JxLocalization.dictionary!;

        // With a mark on every text, a getter whose key is missing gives itself away.
        foreach (var row in rows.Values) row[0] = "✓" + row[0];
        // Getters are found by name, so a new public static method ending in Text is covered too.
        // A missing key comes back as the key itself, without the mark.
        var getters = typeof(LanguageHelper).GetMethods().Where(method => method.IsStatic && method.Name.EndsWith("Text"));
        Assert.All(getters, getter =>
        {
            object?[] arguments =
                [.. getter.GetParameters().Select(parameter => Sample(parameter.ParameterType, parameter.Position))];
            string text = (string)getter.Invoke(null, arguments)!;
            Assert.Matches("^✓[^%]*$", text);
            // Sample counts up from 7770 by position, so two numbers cannot be mistaken for each
            // other. Enum arguments are passed but not looked for.
            Assert.All(arguments.Where(argument => argument is not Enum), argument => Assert.Contains($"{argument}", text));
        });

        static object Sample(Type type, int position) =>
            type.IsEnum ? Enum.ToObject(type, 0) : Convert.ChangeType(7770 + position, type);
    }

    [Theory]
    [InlineData(SpeedUnit.Kmh, "Ride 10 km in 110 seconds")]
    [InlineData(SpeedUnit.Mph, "Ride 6.2 miles in 110 seconds")]
    public void A_distance_goal_is_told_in_the_players_unit(SpeedUnit unit, string expected)
    {
        using var run = new GameRun().StartSystems();
        Globals.speedUnit = unit;

        // The unit is set after the systems start, so the text must be made when it is asked for.
        // 10 km is about 6.21 miles.
        Assert.Equal(expected, MissionManager.Instance.GetMissionDescription(MissionManager.Instance.missionList[0][36]));
    }

    [Theory]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("ja", "English")]
    [InlineData("", "English")]
    public void The_first_launch_takes_the_devices_language_unless_it_needs_a_font(string code, string language)
    {
        using var run = new GameRun(languageCode: code);
        SaveManager.LoadLanguage();

        // The saved language is compared as well, so a fallback to English has to be stored too.
        Assert.Equal((language, language), (JxLocalization.language, SaveHelper.LoadString(SaveConstants.language, "")));
    }
}
