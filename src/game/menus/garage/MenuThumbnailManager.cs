/*
 * Builds the strip when created and scrolls it to the selected bike. OnCreate spawns the
 * thumbnails in catalogue order, so a thumbnail's place in the list, its sIndex and the motor
 * index are the same number. The garage manager calls ScrollThumbnailsToSelectedMotor after
 * showing a bike; that moves the glow and starts a spring on the content, which a drag stops.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The garage's strip with a thumbnail of every bike, which glides to keep the selected one in the middle.</summary>
public sealed class MenuThumbnailManager : SingleInstance<MenuThumbnailManager>
{
    public const float SlotWidth = 200;
    public const float StripHeight = 114;

    private const float SpringStrength = 6;

    [Wired] public Template thumbnailPrefab = null!, thumbnailSeparatorPrefab = null!;
    [Wired] public UiRect scrollViewTrans = null!, contentTrans = null!;
    public List<MenuThumbnail> thumbnails = [];
    /// <summary>
    /// -1 until a bike has been highlighted, when there is no old glow to put out.
    /// </summary>
    public int selectedThumbnailIndex = -1;

    private static List<MotorProperties> Bikes => MotorManager.Instance.motorProperties;

    public void ScrollThumbnailsToSelectedMotor()
    {
        // With the garage closed the glow stays put too, and catches up at a later call.
        if (!MenuGlobals.isGarageActive) return;

        if (selectedThumbnailIndex != -1) thumbnails[selectedThumbnailIndex].SetSelected(false);
        selectedThumbnailIndex = GameStateManager.selectedMotorIndex;
        thumbnails[selectedThumbnailIndex].SetSelected(true);

        // Content 1000 wide in a view of 600 may move 200 either way; content narrower than the
        // view gives 0 and stays centred.
        float half = MathF.Max(0, (contentTrans.Extent.X - scrollViewTrans.Extent.X) / 2);
        // The opposite of the thumbnail's position brings it to the middle: one at -400 asks for
        // 400, which those limits cut to 200.
        var target = -(Vector3)thumbnails[selectedThumbnailIndex].Transform.LocalPosition;
        JxSpringPosition.Begin(contentTrans.Object, target with { X = Math.Clamp(target.X, -half, half) }, SpringStrength);
    }

    public void UnlockThumbnail(int index) => thumbnails[index].imgLock.SetActive(false);

    public void RefreshAllThumbnails()
    {
        foreach (var thumbnail in thumbnails) thumbnail.imgLock.SetActive(!Bikes[thumbnail.sIndex].isOwned);
    }

    public void OnThumbnailDragStart() => JxSpringPosition.Stop(contentTrans.Object);

    protected override void OnCreate()
    {
        int count = MotorManager.GetMotorCount();
        contentTrans.Size = new(SlotWidth * count, StripHeight);
        // Slots count from the left edge and positions from the centre: of 5 bikes, the first
        // thumbnail at 0.5 lands on -400 and the first separator at 1 on -300.
        SceneObject Place(Template template, float slots) =>
            template.Spawn(new Double3((slots - count / 2f) * SlotWidth, 0, 0), contentTrans.Object);

        for (int i = 0; i < count; i++)
        {
            var thumbnail = Place(thumbnailPrefab, i + 0.5f).Require<MenuThumbnail>();
            thumbnail.SetIndex(i);
            thumbnail.SetSelected(false);
            thumbnail.imgBike.Texture = Bikes[i].thumbnailImage;
            thumbnail.lblText.Text = Bikes[i].nickName;
            thumbnails.Add(thumbnail);
        }

        for (int i = 1; i < count; i++) Place(thumbnailSeparatorPrefab, i);
        RefreshAllThumbnails();
    }
}
