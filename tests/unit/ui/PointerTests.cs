/*
 * Drives the canvas with simulated pointers, keys and wheel notches and checks which control
 * answers. Test buttons write their name to a shared list when clicked, so both the receiver and
 * the order of clicks can be compared. Click takes either a point, which goes to whatever lies
 * there, or a control, which is clicked where it can be reached. Positions are canvas units from
 * the centre, with Y upwards.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;

namespace Pallowen.Tests.Ui;

public sealed class PointerTests : UiBench
{
    /// <summary>
    /// The log of a single test, since xUnit makes a new instance for each.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void TheTopmostButtonTakesTheClickAndACoveredOneIsStillFoundByItsFreeEnd()
    {
        var lower = Button("lower");
        Button("upper").At(60, 0);
        // The glow lies over both buttons and must let the pointer through.
        Kit.Glow(Root, 600, Color.White);

        Click(0, 0);
        // The centre of the lower button is covered by the upper one, so the click has to find the
        // free left end.
        Click(lower);
        Point(PointerAction.Down, 60, 0);
        // Released away from the button where it went down, which makes no click and adds nothing
        // to the log.
        Point(PointerAction.Up, 400, 0);

        Assert.Equal(["upper", "lower"], heard);
    }

    [Fact]
    public void DimmersDisabledButtonsAndFadedGroupsLetNoClickThrough()
    {
        var button = Button("button");
        // Blocks the pointer even when fully transparent.
        var dimmer = Kit.Dimmer(Root, alpha: 0);
        Click(0, 0);
        Assert.Null(button.FindHitPoint());

        dimmer.BlocksPointer = false;
        var cover = Button("cover");
        // A disabled button still takes the click, so the one beneath hears nothing.
        cover.Interactable = false;
        Click(0, 0);
        Assert.Empty(heard);

        cover.Interactable = true;
        // A group faded to 0, unlike the disabled button, lets the click through to what lies
        // beneath.
        cover.Object.Add<CanvasGroup>().Alpha = 0;
        Click(0, 0);
        Assert.Equal(["button"], heard);
        Assert.Null(Canvas.HitAt(Canvas.ToScreen(new(400, 0))));
    }

    [Theory]
    [InlineData(false, "over,under")]
    [InlineData(true, "under,over")]
    public void AMaskDecidesWhereItsChildrenAreHit(bool inverted, string expected)
    {
        Button("under");
        var window = Kit.Node(Root, "Window", 40, 40).Add(new Mask { Inverted = inverted });
        Button("over", window.Object);

        // Both buttons lie under both clicks, but 0 is inside the window of 40 and 80 is outside.
        // The child is hit where the mask shows it, and the button beneath takes the other click.
        Click(0, 0);
        Click(80, 0);

        Assert.Equal(expected.Split(','), heard);
    }

    /// <summary>
    /// The margin of 24 scales with the smaller of width / 1280 and height / 720. For 1024 by 768
    /// that is 0.8, so 19.2 pixels and a corner at 1004.8, 748.8.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1884, 1044)]
    [InlineData(1024, 768, 1004.8f, 748.8f)]
    [InlineData(2560, 1080, 2524, 1044)]
    public void AnchorsHoldToTheCornerOfAnyWindow(int width, int height, float right, float top)
    {
        var button = Button("corner").At(Anchor.TopRight, -24, -24);
        (Screen.Width, Screen.Height) = (width, height);

        Click(button);

        Assert.Equal(["corner"], heard);
        Assert.InRange(Vector2.Distance(new(right, top), button.Rect.ScreenRect.Max), 0, 0.01f);
    }

    [Fact]
    public void ControlsOverlapWhereOneLiesOverAnotherThatItNeitherHoldsNorIsHeldBy()
    {
        // Left ends at -2 and right begins at 2, so they miss each other by 4 units, while across
        // reaches over both from above.
        var left = Kit.PrimaryButton(Root, null, null, width: 100).At(-52, 0);
        var right = Kit.PrimaryButton(Root, null, null, width: 100).At(52, 0);
        var across = Kit.PrimaryButton(Root, null, null, width: 100).At(-30, 40);
        var held = Kit.IconButton(left.Object, Icons.Check, null, 40);
        var window = Kit.Node(Root, "Window", 300, 40).At(0, 200).Add(new Mask());
        // Ends up at height 40, far outside its window's 20 units to either side, so the mask
        // hides it and it cannot overlap.
        var maskedAway = Kit.PrimaryButton(window.Object, null, null, width: 300).At(0, -160);
        var list = Kit.ScrollArea(Root, new(300, 200), new(300, 600)).At(0, -40);
        var row = Kit.PrimaryButton(list.Content.Object, null, null);
        var nextRow = Kit.PrimaryButton(list.Content.Object, null, null).At(0, 20);

        Assert.False(left.Overlaps(right));
        Assert.True(across.Overlaps(left));
        Assert.True(right.Overlaps(across));
        Assert.False(held.Overlaps(left));
        Assert.False(maskedAway.Overlaps(right));
        Assert.False(row.Overlaps(right));
        Assert.True(nextRow.Overlaps(row));
        (Screen.Width, Screen.Height) = (2560, 1080);
        // Holds after a resize and when asked the other way round.
        Assert.True(left.Overlaps(across));
    }

    [Fact]
    public void AHeldButtonStaysDownUntilItsLastHolderLetsGoOrItVanishes()
    {
        var button = Kit.HeldButton(Root, Icons.Horn, OnPressed, OnReleased, Key.H);
        Point(PointerAction.Down, 0, 0, pointer: 1);
        // Finger and key now hold the button together. Lifting the finger leaves the key, so
        // nothing is released yet and "pressed" is logged once.
        Assert.True(button.PressByKey());
        Point(PointerAction.Up, 500, 0, pointer: 1);
        Assert.Equal(["pressed"], heard);

        button.ReleaseByKey();
        Point(PointerAction.Down, 0, 0, pointer: 2);
        // Hiding releases the button at once; the pointer going up afterwards must not report it a
        // second time.
        button.Hidden();
        Point(PointerAction.Up, 0, 0, pointer: 2);

        Assert.Equal(["pressed", "released", "pressed", "released"], heard);
        Assert.False(button.PressByKey());
        Assert.True(button.AnswersTo(nameof(OnPressed)));
        Assert.True(button.AnswersTo(nameof(OnReleased)));
    }

    [Fact]
    public void TogglesAndSlidersReportChangesByPointerAndByCode()
    {
        var toggle = Kit.Toggle(Root).At(0, 100);
        toggle.OnChange(() => heard.Add($"{toggle.IsOn}"));
        Click(toggle);
        // Already on since the click, so this reports nothing; the next line does.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Equal(["True", "False"], heard);

        float reported = 0;
        Kit.Slider(Root, width: 228).OnChange(value => reported = value);
        Click(-50, 0);
        // The value fits a travel of 200 within the width of 228, from -100 to 100: (-50 + 100) /
        // 200 = 0.25.
        Assert.Equal(0.25f, reported, 0.001f);
        // The drag ends past the slider and well below it; the value still follows and stops at 1.
        Drag(new(-50, 0), new(400, -200));
        Assert.Equal(1, reported);
    }

    [Fact]
    public void ADraggedListGlidesOnWithoutClickingAndComesToRestAtItsEnd()
    {
        var list = List(rows: 20);
        list.DragStarted += () => heard.Add("drag");

        Drag(new(0, -100), new(0, 100));
        // The drag itself moves the content by 200; what is above that is the start of the glide.
        Assert.InRange(list.Content.AnchoredPosition.Y, 200, 230);
        Run.Seconds(0.5f);
        Assert.True(list.Content.AnchoredPosition.Y > 350);
        Assert.Equal(["drag"], heard);

        Drag(new(0, -100), new(0, 1500));
        Run.Seconds(2);
        // At rest the content's lower edge meets the list's, however far the drag went beyond it.
        Assert.Equal(list.Content.Rect.Min.Y + list.Content.LocalPosition.Y, list.Rect.Rect.Min.Y, 0.01);
        // The list is 300 high and centred, so -120 is 30 units above its lower edge, on the last
        // row.
        Click(0, -120);
        Assert.Equal("row 19", heard[^1]);
    }

    /// <summary>
    /// Two notches scroll 220, or 110 each. Scrolling up from the top or with two rows that fit
    /// moves nothing.
    /// </summary>
    [Theory]
    [InlineData(20, -2, 220)]
    [InlineData(20, 2, 0)]
    [InlineData(2, -2, 0)]
    public void TheWheelScrollsWithinTheContent(int rows, float notches, float expected)
    {
        var list = List(rows);

        Point(PointerAction.Wheel, 0, 120, wheel: notches);
        Run.Seconds(1);

        Assert.Equal(expected, list.Content.AnchoredPosition.Y, 0.5f);
    }

    /// <summary>
    /// Forty notches lead past the end, where the lower fade goes and the upper one stays. Rows
    /// that fit have no fade at either end.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 64)]
    [InlineData(20, -2, 64, 64)]
    [InlineData(20, -40, 64, 0)]
    [InlineData(2, -2, 0, 0)]
    public void AListFadesOutOnlyAtTheEndsBeyondWhichMoreOfItLies(int rows, float notches, float top, float bottom)
    {
        var list = List(rows);

        Point(PointerAction.Wheel, 0, 120, wheel: notches);
        Run.Seconds(1);

        Assert.Equal(new Vector4(0, bottom, 0, top), list.Object.Require<Mask>().Fade);
    }

    private void OnPressed() => heard.Add("pressed");

    private void OnReleased() => heard.Add("released");

    /// <summary>
    /// Has no caption; the name is what a click writes to the log.
    /// </summary>
    private Button Button(string name, SceneObject? parent = null) =>
        Kit.PrimaryButton(parent ?? Root, null, () => heard.Add(name));

    /// <summary>
    /// Rows count from 0, so the last of 20 is "row 19".
    /// </summary>
    private ScrollView List(int rows) => Spawn(parent =>
    {
        var list = Kit.ScrollList(parent, new(300, 300));
        for (int i = 0; i < rows; i++) Button($"row {i}", list.Content.Object);
        return list;
    });
}
