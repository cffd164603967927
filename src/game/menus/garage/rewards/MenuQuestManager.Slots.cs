/*
 * Gives the parts of the three quest slots numbered names and supplies click handlers that take no
 * arguments. Quest n is slots[n - 1], looked up again on each read, so the array must hold three
 * slots in the order of their numbers. The handlers pass the number counted from 1, and the shared
 * claim methods they call turn it into an index. Each slot has three ways to claim: plain, doubled
 * for a video and doubled for a token.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage.Rewards;

// The parts and the handlers of the three slots, by number.
public sealed partial class MenuQuestManager
{
    public Image imgPointQuest1 => slots[0].Point;
    public Label lblDescriptionQuest1 => slots[0].Description;
    public Label lblCashQuest1 => slots[0].Cash;
    public Label lblGoldQuest1 => slots[0].Gold;
    public SceneObject groupPriceQuest1 => slots[0].PriceGroup;
    public SceneObject groupProgressQuest1 => slots[0].ProgressGroup;
    public Slider sldProgressQuest1 => slots[0].Progress;
    public Label lblProgressQuest1 => slots[0].ProgressText;
    public SceneObject groupClaimedQuest1 => slots[0].ClaimedGroup;
    public SceneObject groupClaimButtonsQuest1 => slots[0].ClaimButtons;
    public Button btnClaim2xVideoQuest1 => slots[0].VideoButton;
    /// <summary>
    /// The scene object that carries the button of the property above, for showing or hiding it as
    /// a whole; the button itself serves for turning clicks on and off.
    /// </summary>
    public SceneObject objBtnClaim2xVideoQuest1 => slots[0].VideoButton.Object;
    public SceneObject objBtnClaim2xVideoSkipQuest1 => slots[0].TokenButton;

    public Image imgPointQuest2 => slots[1].Point;
    public Label lblDescriptionQuest2 => slots[1].Description;
    public Label lblCashQuest2 => slots[1].Cash;
    public Label lblGoldQuest2 => slots[1].Gold;
    public SceneObject groupPriceQuest2 => slots[1].PriceGroup;
    public SceneObject groupProgressQuest2 => slots[1].ProgressGroup;
    public Slider sldProgressQuest2 => slots[1].Progress;
    public Label lblProgressQuest2 => slots[1].ProgressText;
    public SceneObject groupClaimedQuest2 => slots[1].ClaimedGroup;
    public SceneObject groupClaimButtonsQuest2 => slots[1].ClaimButtons;
    public Button btnClaim2xVideoQuest2 => slots[1].VideoButton;
    public SceneObject objBtnClaim2xVideoQuest2 => slots[1].VideoButton.Object;
    public SceneObject objBtnClaim2xVideoSkipQuest2 => slots[1].TokenButton;

    public Image imgPointQuest3 => slots[2].Point;
    public Label lblDescriptionQuest3 => slots[2].Description;
    public Label lblCashQuest3 => slots[2].Cash;
    public Label lblGoldQuest3 => slots[2].Gold;
    public SceneObject groupPriceQuest3 => slots[2].PriceGroup;
    public SceneObject groupProgressQuest3 => slots[2].ProgressGroup;
    public Slider sldProgressQuest3 => slots[2].Progress;
    public Label lblProgressQuest3 => slots[2].ProgressText;
    public SceneObject groupClaimedQuest3 => slots[2].ClaimedGroup;
    public SceneObject groupClaimButtonsQuest3 => slots[2].ClaimButtons;
    public Button btnClaim2xVideoQuest3 => slots[2].VideoButton;
    public SceneObject objBtnClaim2xVideoQuest3 => slots[2].VideoButton.Object;
    public SceneObject objBtnClaim2xVideoSkipQuest3 => slots[2].TokenButton;

    /// <summary>
    /// Pass the quest number and not the index: ClaimPlain subtracts 1, so 0 here would reach for
    /// slots[-1] and throw.
    /// </summary>
    public void OnClaim1xQuest1Clicked() => ClaimPlain(1);
    public void OnClaim1xQuest2Clicked() => ClaimPlain(2);
    public void OnClaim1xQuest3Clicked() => ClaimPlain(3);

    /// <summary>
    /// These only start the video. The number is remembered in videoClickedForQuest, and payment
    /// follows in OnVideoCompleted.
    /// </summary>
    public void OnClaim2xVideoQuest1Clicked() => ClaimForVideo(1);
    public void OnClaim2xVideoQuest2Clicked() => ClaimForVideo(2);
    public void OnClaim2xVideoQuest3Clicked() => ClaimForVideo(3);

    /// <summary>
    /// Unlike the video handlers, these spend a token and pay the doubled reward within the same
    /// click.
    /// </summary>
    public void OnClaim2xVideoSkipQuest1Clicked() => ClaimForToken(1);
    public void OnClaim2xVideoSkipQuest2Clicked() => ClaimForToken(2);
    public void OnClaim2xVideoSkipQuest3Clicked() => ClaimForToken(3);
}
