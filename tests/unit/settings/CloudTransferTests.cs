/*
 * Carries progress from one installation to another through a shared cloud folder, using only the
 * menu's buttons. The first visit sets some progress and saves it, and the second starts fresh,
 * loads it and must show it in its labels.
 */
using System.Text.Json;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Tests.Settings;

public sealed class CloudTransferTests : IDisposable
{
    private readonly DirectoryInfo cloud = Directory.CreateTempSubdirectory("pallowen-cloud-");

    public void Dispose() => cloud.Delete(recursive: true);

    [Fact]
    public void Progress_saved_in_one_menu_shows_in_that_of_another_device()
    {
        string settings = JsonSerializer.Serialize(new { gameServices = new { cloudFolder = cloud.FullName } });
        // The block ends the first visit before the second one starts, so the managers read below
        // belong to the new installation.
        using (var first = new SettingsVisit(settings))
        {
            (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.level) = (54321, 76, 9);
            MotorManager.Instance.motorProperties[3].isOwned = true;
            // With the first mission completed and the next one ready, the career menu has to open
            // on "Mission 2".
            MissionManager.Instance.missionList[0][0].missionState = MissionState.CompletedWithStar;
            MissionManager.Instance.missionList[0][1].missionState = MissionState.ReadyEasy;
            first.Run.Click("OnSettingsCloudButtonClicked", "NewSavedGame", "OnOKButtonClicked");
        }

        using var second = new SettingsVisit(settings);
        var menu = MenuManager.Instance;
        // Level 1 shows that nothing has come over before the load.
        Assert.Equal("1", menu.lblAvatarLevel.Text);
        second.Run.Click("OnSettingsCloudButtonClicked", "SavedGame", "OnCloudLoadClicked", "OnCloudInfoLoadClicked");
        second.Run.Click("OnOKButtonClicked");

        Assert.Equal(("54,321", "76", "9"), (menu.lblTotalCash.Text, menu.lblTotalGold.Text, menu.lblAvatarLevel.Text));
        Assert.True(MotorManager.Instance.motorProperties[3].isOwned);
        second.Run.Click("OnSettingsCloseButtonClicked", "OnStartButtonClicked", "OnStartButtonClicked");
        Assert.Equal("Mission 2", MenuCareerManager.Instance.lblMissionInfoHeader.Text);
    }
}
