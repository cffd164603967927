/*
 * Checks how labels lay out text: where lines break, when the font shrinks, and which faults a
 * label reports about itself. Labels are made with a font size, a box width and a number of lines,
 * then measured through TextSize, PreferredWidth and FittedFontSize. Tests of glyphs, colours and
 * sprites go on to Draw and count vertices or runs, and the link test clicks at points on the
 * text.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Tests.Ui;

public sealed class LabelTests : UiBench
{
    /// <summary>
    /// Shrinking is expected where breaking cannot help: with one line allowed, or with a single
    /// long word. The Japanese sentence has no spaces and must still wrap, while the katakana word
    /// must stay whole and shrink.
    /// </summary>
    [Theory]
    [InlineData("Overtake closely to earn a bonus", 3, false)]
    [InlineData("Overtake closely to earn a bonus", 1, true)]
    [InlineData("Höchstgeschwindigkeitsbonus", 3, true)]
    [InlineData("ギリギリの追い越しでボーナスを獲得できます。", 3, false)]
    [InlineData("モーターサイクルレーシング", 3, true)]
    public void ATextWrapsBeforeItShrinks(string text, int lines, bool shrinks)
    {
        var label = Kit.Text(Root, null, 20, 220, lines).Showing(text);

        // Makes sure that the text is too wide for one line, without which the case would prove
        // nothing.
        Assert.True(label.PreferredWidth > 220);
        Assert.InRange(label.TextSize.X, 100, 220.5f);
        Assert.Equal(shrinks, label.FittedFontSize < 20);
        Assert.False(label.OverflowsBox);
        Assert.False(label.LacksGlyph);
    }

    // On two lines the widest holds this share of the text at most, and the last line the rest: about half each when
    // centred, and never less than a third of the first line when aligned to a side.
    [Theory]
    [InlineData("Your garage earns 2 cash a minute", true, 0.62f)]
    [InlineData("No video right now. Come back later.", true, 0.62f)]
    [InlineData("Your garage earns 2 cash a minute", false, 0.76f)]
    [InlineData("Hold the up arrow to speed up. Steer with the arrows.", false, 0.76f)]
    public void AWordIsNotLeftAloneOnTheLastLine(string text, bool isCentred, float share)
    {
        var label = Kit.Text(Root, null, 20, 280, 3).Showing(text);
        if (!isCentred) label.Aligned(Anchor.Left);

        // The height stands for the number of lines: two at size 20 come to between 40 and 60.
        Assert.InRange(label.TextSize.Y, 40, 60);
        // The wider of two lines cannot hold less than half of the text, which gives the lower
        // bound.
        Assert.InRange(label.TextSize.X, label.PreferredWidth / 2, label.PreferredWidth * share);
        Assert.Equal(20, label.FittedFontSize);
    }

    [Fact]
    public void ATextAlignedToASideKeepsItsLinesLongerThanACentredOne()
    {
        const string text = "Hold the up arrow to speed up. Steer with the left and right arrows.";
        var centred = Kit.Text(Root, null, 19, 286, 3).Showing(text);
        var left = Kit.Text(Root, null, 19, 286, 3).Showing(text).Aligned(Anchor.Left);

        // Equal heights mean equally many lines, so the difference in width below comes from where
        // they break.
        Assert.Equal(centred.TextSize.Y, left.TextSize.Y);
        Assert.True(left.TextSize.X > centred.TextSize.X + 20);
    }

    [Theory]
    [InlineData("Reach", "200 km/h")]
    [InlineData("Finish within", "40 seconds")]
    public void ANumberKeepsTheWordAfterIt(string first, string second)
    {
        // Measures a text unwrapped, in the same font size as the label under test.
        float Width(string text) => Kit.Text(Root, null, 20).Showing(text).PreferredWidth;
        string number = second.Split(' ')[0];

        // Room for the first words and the number, but not for what follows it.
        var label = Kit.Text(Root, null, 20, Width($"{first} {number}") + 2, 2).Showing($"{first} {second}")
            .Aligned(Anchor.Left);

        // "Reach 200" would fit on the first line, but must break into "Reach" and "200 km/h". The
        // widest line is then the longer of these two, not "Reach 200".
        Assert.Equal(MathF.Max(Width(first), Width(second)), label.TextSize.X, 0.5f);
        Assert.True(label.TextSize.Y > 20);
    }

    [Fact]
    public void AParagraphAlignedToASideKeepsItsFullLines()
    {
        const string text = "Pallowen keeps your progress and settings in its data folder on this computer.";
        var label = Kit.Text(Root, null, 20, 280, 3).Showing(text).Aligned(Anchor.Left);

        // A longer text fills its first line almost to the box's 280, where evening out the lines
        // would leave it shorter.
        Assert.InRange(label.TextSize.X, 270, 280.5f);
    }

    [Fact]
    public void ALabelKnowsWhatIsWrongWithIt()
    {
        Assert.True(Kit.Text(Root, null, 20, 40).Showing("Incomprehensibilities").OverflowsBox);
        // U+10FFFF is a noncharacter in Unicode, so no font is expected to have a glyph for it.
        Assert.True(Kit.Text(Root, null).Showing("A\U0010FFFF").LacksGlyph);

        var label = Kit.Text(Root, null).Showing("Two\nlines");
        // A line break has no glyph either, but must not be reported as lacking one.
        Assert.Equal((true, false, false), (label.IsVisible, label.LeavesScreen, label.LacksGlyph));
        // At 630 a part of the text crosses the screen's edge, which is reported; at 5000 nothing
        // of it is left to see.
        Assert.True(label.At(630, 0).LeavesScreen);
        Assert.False(label.At(5000, 0).IsVisible);
    }

    [Fact]
    public void HindiLettersJoinIntoConjuncts()
    {
        // Ka, the sign that silences its vowel, and ssa are written as one letter.
        var label = Kit.Text(Root, null).Showing("क्ष");

        Assert.False(label.LacksGlyph);
        // Six vertices are the two triangles of one glyph; letters drawn apart would need twelve
        // or more.
        Assert.Equal(6, Draw().Vertices.Length);
    }

    [Fact]
    public void TagsTakeNoRoomAndOnlyALinkOpensItsAddress()
    {
        var plain = Kit.Text(Root, null).Showing("Read the rules < here");
        var rich =
            Kit.Text(Root, null).Showing("Read the <link=\"https://example.org/r\"><color=#FF0000>rules</color></link> < here");
        // The lone "<" opens no tag and takes its room in both labels, so the widths agree only if
        // the real tags add nothing.
        Assert.Equal(plain.PreferredWidth, rich.PreferredWidth);
        // The five letters of "rules", at six vertices each, are red.
        Assert.Equal(5 * 6, Draw().Vertices.ToArray().Count(vertex => vertex.Color == new Color(1, 0, 0).Packed));

        rich.Sized(300, 100).Object.Add<LinkOpener>();
        // The first click lands on the words before the link and the second above the line but
        // inside the enlarged box; neither may open anything.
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
        // The icon was painted by the Draw before this one and is reused here. A single run means
        // that icon and caption came from one texture.
        Assert.Equal(1, Draw().Runs.Length);
        Assert.Equal(1, paintings);

        (Screen.Width, Screen.Height) = (1920, 1080);
        Draw();
        // A new window size changes the scale, so the icon is painted once more.
        Assert.Equal(2, paintings);
    }
}
