/*
 * Opens message boxes from both layouts, for a race and for a menu, and checks what they do to
 * their surroundings: the pause, the dimmer flags, the buttons behind them and the picture plate.
 * A box is built by MessageBoxLayout, shown, given time to settle, and closed by clicking its OK
 * button. The pause and the menu's flag are static state, so closing has to restore them.
 */
using System.Reflection;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.RaceUi;

namespace Pallowen.Tests.Ui;

public sealed class MessageBoxTests : UiBench
{
    /// <summary>
    /// Showing twice before one click checks that the second show does not take the box's own pause
    /// for the player's.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void ARaceBoxLeavesTheRideAsItFoundIt(bool wasPaused, int shows)
    {
        // The box only sets the display's dimmer flag, so a dormant display will do.
        var display = new SceneObject("Display").Add<InGameHUDManager>();
        // Registers the display as the single instance through a private field found by name, so
        // renaming that field breaks this test at run time, not at compile time.
        var kept = typeof(SingleInstance<InGameHUDManager>).GetField("Kept", BindingFlags.NonPublic | BindingFlags.Static)!;
        ((WeakReference<InGameHUDManager?>)kept.GetValue(null)!).SetTarget(display);
        var box = Spawn(parent => MessageBoxLayout.Build(parent, isMenu: false));
        if (wasPaused) Utility.PauseGame(true);
        for (int i = 0; i < shows; i++) box.ShowNotice("Hello");
        Run.Seconds(0.5f);
        Assert.True(Utility.IsGamePaused() && display.isModalBackgroundLevel2Active);

        Click(box.btnMessageOKBlack.Require<Button>());

        // Destroyed ahead of the asserts, so that a failing one cannot leave the display behind.
        display.Object.Destroy();
        Assert.False(box.IsActive() || display.isModalBackgroundLevel2Active);
        Assert.Equal(wasPaused, Utility.IsGamePaused());
    }

    [Fact]
    public void AWaitingBoxBlocksTheScreenUntilItsOwnerOffersOk()
    {
        var behind = Kit.PrimaryButton(Root, null, null).At(500, 300);
        var box = Spawn(parent => MessageBoxLayout.Build(parent, isMenu: true));
        // The button can be hit before the box opens, so finding no hit point later is the box's
        // doing.
        Assert.NotNull(behind.FindHitPoint());

        box.Show(MessageBoxType.Info, "Wait", "", OKButtonType.Green, false, false, MessageBoxImage.None, "small print");
        Run.Frames(2);
        // Without an OK button on offer, this call must not close the box.
        box.OnCloseButtonClicked();
        Run.Seconds(0.5f);
        Assert.True(box.IsActive() && MenuGlobals.isModalBackgroundLevel3Active);
        Assert.False(box.CanBeClosed());
        Assert.All(Root.GetAllInTree<Button>(), button => Assert.Null(button.FindHitPoint()));

        box.SetMessage("Done");
        box.SetOKButtonActive(true);
        Click(box.btnMessageOKGreen.Require<Button>());
        Assert.Equal("", box.lblPassiveMessage.Text);
        Assert.False(box.IsActive() || MenuGlobals.isModalBackgroundLevel3Active);
    }

    [Fact]
    public void EachPictureShowsAloneOnItsPlate()
    {
        var box = Spawn(parent => MessageBoxLayout.Build(parent, isMenu: true));
        // Finds the active pictures on the plate; Assert.Single on the result then fails if the
        // previous picture was left on.
        SceneObject[] Shown() => [.. box.imgPromotionBg.Object.Children.Where(child => child.Name == "Icon" && child.ActiveSelf)];

        box.ShowNotice("", MessageBoxImage.Cash5x);
        Assert.Equal((box.imgPromotionCash5x, box.greenColor), (Assert.Single(Shown()), box.imgPromotionBg.Color));
        box.ShowNotice("", MessageBoxImage.Gold1x);
        Assert.Equal((box.imgPromotionGold1x, box.orangeColor), (Assert.Single(Shown()), box.imgPromotionBg.Color));
        box.ShowNotice("");
        Assert.False(box.imgPromotionBg.Object.ActiveSelf);
    }
}
