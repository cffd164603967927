using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Content.Menus.Garage;

/// <summary>
/// Models, on a worker thread, the thumbnails and the stands that the player is likely to see next. Making all of them would
/// hold up the menu's load, and making each as it shows would stall the picture.
/// </summary>
internal sealed class BikePrefetch(UiRect strip) : Component
{
    // Bikes to each side of the strip's middle, and of the selected one.
    private const int ThumbnailReach = 7, StandReach = 2;

    private (int Selected, int Middle, bool IsOpen)? plannedFor;
    private Asset[] wanted = [];
    private int next;
    private Task work = Task.CompletedTask;

    private static List<MotorProperties> Bikes => MotorManager.Instance.motorProperties;

    protected override void OnAfterMovement()
    {
        if (!Screen.IsShown || !work.IsCompleted) return;

        int selected = GameStateManager.selectedMotorIndex;
        bool isOpen = MenuGlobals.isGarageActive;
        int middle = isOpen ? (int)(Bikes.Count / 2f - strip.LocalPosition.X / MenuThumbnailManager.SlotWidth) : selected;
        if (plannedFor != (selected, middle, isOpen))
        {
            plannedFor = (selected, middle, isOpen);
            (wanted, next) = (Plan(selected, middle, isOpen), 0);
        }

        while (next < wanted.Length && wanted[next].IsReady) next++;
        if (next < wanted.Length) work = Task.Run(wanted[next++].Prepare);
    }

    private static Asset[] Plan(int selected, int middle, bool isOpen)
    {
        var stands = Around(selected, isOpen ? StandReach : 0).SelectMany(bike => MenuGarageManager.StandOf(bike).Build()
            .GetAllInTree<IAssetUser>().SelectMany(user => user.Assets));
        var thumbnails = Around(middle, ThumbnailReach).Select(bike => bike.thumbnailImage!);
        return [.. stands, Bikes[selected].garageIconImage!, .. thumbnails];
    }

    /// <summary>The bikes within reach of one, nearest first.</summary>
    private static IEnumerable<MotorProperties> Around(int index, int reach) => Enumerable.Range(0, Bikes.Count)
        .Where(i => Math.Abs(i - index) <= reach).OrderBy(i => Math.Abs(i - index)).Select(i => Bikes[i]);
}
