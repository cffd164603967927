using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Tests.Ui;

public sealed class LabelTests : UiBench
{
    [Theory]
    [InlineData("Overtake closely to earn a bonus", 3, false)]
    [InlineData("Overtake closely to earn a bonus", 1, true)]
    [InlineData("Höchstgeschwindigkeitsbonus", 3, true)]
    [InlineData("ギリギリの追い越しでボーナスを獲得できます。", 3, false)]
    [InlineData("モーターサイクルレーシング", 3, true)]
    public void ATextWrapsBeforeItShrinks(string text, int lines, bool shrinks)
    {
        var label = Kit.Text(Root, null, 20, 220, lines).Showing(text);

        Assert.True(label.PreferredWidth > 220);
        Assert.InRange(label.TextSize.X, 100, 220.5f);
        Assert.Equal(shrinks, label.FittedFontSize < 20);
        Assert.False(label.OverflowsBox);
        Assert.False(label.LacksGlyph);
    }

    [Theory]
    [InlineData("Your garage earns 2 cash a minute")]
    [InlineData("No video right now. Come back later.")]
    public void ACentredTextSharesItsWordsEvenlyOverItsLines(string text)
    {
        var left = Kit.Text(Root, null, 20, 280, 3).Showing(text).Aligned(Anchor.Left);
        var centred = Kit.Text(Root, null, 20, 280, 3).Showing(text);

        // The same two lines, but the first no longer leaves the second a word or two.
        Assert.Equal(left.TextSize.Y, centred.TextSize.Y);
        Assert.True(left.TextSize.Y > 20);
        Assert.InRange(centred.TextSize.X, left.PreferredWidth / 2, left.TextSize.X * 0.8f);
        Assert.Equal(20, centred.FittedFontSize);
    }

    [Fact]
    public void ALabelKnowsWhatIsWrongWithIt()
    {
        Assert.True(Kit.Text(Root, null, 20, 40).Showing("Incomprehensibilities").OverflowsBox);
        Assert.True(Kit.Text(Root, null).Showing("A\U0010FFFF").LacksGlyph);

        var label = Kit.Text(Root, null).Showing("Two\nlines");
        Assert.Equal((true, false, false), (label.IsVisible, label.LeavesScreen, label.LacksGlyph));
        Assert.True(label.At(630, 0).LeavesScreen);
        Assert.False(label.At(5000, 0).IsVisible);
    }

    [Fact]
    public void HindiLettersJoinIntoConjuncts()
    {
        // Ka, the sign that silences its vowel, and ssa are written as one letter.
        var label = Kit.Text(Root, null).Showing("क्ष");

        Assert.False(label.LacksGlyph);
        Assert.Equal(6, Draw().Vertices.Length);
    }

    [Fact]
    public void TagsTakeNoRoomAndOnlyALinkOpensItsAddress()
    {
        var plain = Kit.Text(Root, null).Showing("Read the rules < here");
        var rich =
            Kit.Text(Root, null).Showing("Read the <link=\"https://example.org/r\"><color=#FF0000>rules</color></link> < here");
        Assert.Equal(plain.PreferredWidth, rich.PreferredWidth);
        Assert.Equal(5 * 6, Draw().Vertices.ToArray().Count(vertex => vertex.Color == new Color(1, 0, 0).Packed));

        rich.Sized(300, 100).Object.Add<LinkOpener>();
        Click(-80, 0);
        Click(15, 35);
        Assert.Empty(Run.OpenedLinks);
        Click(15, 0);
        Assert.Equal(new Uri("https://example.org/r"), Assert.Single(Run.OpenedLinks));
    }

    [Fact]
    public void SpritesArePaintedOnlyWhenDrawnAndShareATextureWithText()
    {
        int paintings = 0;
        var sprite = new Sprite(10, 10, _ => paintings++);
        Click(Kit.PrimaryButton(Root, "Ok", null, icon: sprite));
        Run.Seconds(1);
        Assert.Equal(0, paintings);

        Draw();
        Assert.Equal(1, Draw().Runs.Length);
        Assert.Equal(1, paintings);

        (Screen.Width, Screen.Height) = (1920, 1080);
        Draw();
        Assert.Equal(2, paintings);
    }
}
