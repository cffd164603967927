/*
 * Checks when a failed save reaches the player. The notice waits while a ride is on, appears in
 * the message box once the ride is finished, and stays away when saving fails again.
 */
using Pallowen.Content.UiKit;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Tests.Core;

public class SaveFailureNoticeTests
{
    [Fact]
    public void The_player_hears_once_that_saving_fails_and_not_during_a_ride()
    {
        using var run = new GameRun().StartSystems();
        var scene = new SceneObject("Ride");
        var box = MessageBoxLayout.Build(Kit.CanvasRoot(scene), isMenu: true);
        World.Spawn(scene);
        // A folder at the draft's name makes every write of the store fail.
        Directory.CreateDirectory(Path.Combine(run.Folder, "store.json.part"));

        SaveManager.SaveAllGameData();
        run.Seconds(1);
        Assert.False(box.IsActive());

        GameStateManager.gameState = GameState.Finished;
        run.Until(box.IsActive);
        Assert.StartsWith("Your progress could not be saved", box.lblMessage.Text);

        box.HideMessageBox();
        SaveManager.SaveAllGameData();
        run.Seconds(1);
        Assert.False(box.IsActive());
    }
}
