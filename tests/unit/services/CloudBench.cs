/*
 * Gives the cloud tests a running, signed-in game with only the cloud screen and its message box,
 * storing saved games in a temporary folder. Run is the present device, and MoveToAnotherDevice
 * replaces it with a fresh one over the same CloudFolder. Progress puts the player's state into
 * lines that tests compare before and after a load. SaveAs and LoadNewestByClicks drive the two
 * directions, one by direct calls and the other through the buttons.
 */
using System.Reflection;
using System.Text.Json;
using Pallowen.Content.Menus;
using Pallowen.Content.UiKit;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Cloud;

namespace Pallowen.Tests.Services;

/// <summary>A signed-in game that shows only the cloud screen, over a cloud folder that outlasts its data folders.</summary>
public abstract class CloudBench : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor's body, so CloudFolder already exists when
    /// NewDevice reads it.
    /// </summary>
    protected CloudBench() => Run = NewDevice();

    protected string CloudFolder { get; } = Directory.CreateTempSubdirectory("pallowen-cloud-").FullName;
    protected GameRun Run { get; private set; }

    protected static MenuCloudManager Cloud => MenuCloudManager.Instance;
    protected static List<MotorProperties> Bikes => MotorManager.Instance.motorProperties;
    protected static string Message => MenuMessageManager.Instance.lblMessage.Text;

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(CloudFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>All of the player's progress in words, gathered without the snapshot's own table.</summary>
    protected static string[] Progress()
    {
        // With no owner it reads a type's static fields, otherwise the object's own. Only value
        // types are kept, and numbers are rounded to two decimals, so smaller differences do not
        // count.
        static IEnumerable<string> Fields(Type type, object? owner) => type
            .GetFields(BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            .Where(field => field.FieldType.IsValueType)
            .Select(field => $"{field.Name} = {field.GetValue(owner):0.##}");

        return
        [
            .. Fields(typeof(PlayerStats), null).Where(line => !line.Contains("Time = ") || line.StartsWith("lifetime")),
            .. Fields(typeof(LockInfo), null),
            .. Bikes.SelectMany(bike => Fields(typeof(MotorProperties), bike)),
            .. MissionManager.Instance.missionList.SelectMany(world => world)
                .Select(mission => $"{mission.missionState} {mission.highestScore}"),
            string.Join(' ', Globals.gloveOwningList),
        ];
    }

    protected void MoveToAnotherDevice()
    {
        // The old game must end before the next one starts, because both use the same static
        // managers.
        Run.Dispose();
        Run = NewDevice();
    }

    /// <summary>The text of a snapshot of the present progress, as its file holds it.</summary>
    protected string SaveAs(string name)
    {
        Cloud.activeSaveGameName = name;
        Cloud.SaveToCloud();
        // The save finishes over later frames, so the file cannot be read straight after the call.
        Run.Frames(5);
        return File.ReadAllText(Path.Combine(CloudFolder, name + ".save"));
    }

    protected void LoadNewestByClicks() =>
        Run.Click("OnSettingsCloudButtonClicked", "SavedGame", "OnCloudLoadClicked", "OnCloudInfoLoadClicked");

    private GameRun NewDevice()
    {
        var run = new GameRun(JsonSerializer.Serialize(new { gameServices = new { cloudFolder = CloudFolder } })).StartSystems();
        // The scene has to be registered before it is loaded by name.
        Scenes.Register("cloud", scene =>
        {
            var canvas = Kit.CanvasRoot(scene);
            CloudScreen.Build(canvas, Kit.PrimaryButton(canvas, "Cloud", null).At(Anchor.BottomLeft));
            MessageBoxLayout.Build(canvas, isMenu: true);
        });
        Scenes.Load("cloud");
        return run.SignIn();
    }
}
