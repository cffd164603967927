/*
 * Builds the garage's drawers for paint, decals and gloves, and hands their controls to the
 * garage, which runs them through its own fields and click handlers. BuildPicker has to run before
 * BuildPaintBar, because the bar uses the picker and touch pad that it leaves in two fields.
 * Decals and gloves stand alone, but both tie what is on screen to the garage by names and
 * indices, which must stay in step.
 */
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Garage;

internal sealed partial class GarageScreen
{
    private const float PaintBarHeight = 52;

    /// <summary>
    /// Null until BuildPicker has run. BuildPaintBar reads both fields with a null-forgiving mark,
    /// which checks nothing at run time.
    /// </summary>
    private MenuColorPicker? paintPicker;
    private TouchPad? paintPad;

    /// <summary>
    /// The soft dark ring under the white one keeps it readable on pale colours. At radius 12 and
    /// width 7 it already reaches 15.5 of the 16 available, so its blur needs the bleed.
    /// </summary>
    private static readonly Sprite PickerRing = new(32, 32, canvas =>
    {
        canvas.BlurPath(Paths.Circle(16, 16, 12), Ink.Shade(0.8f), 1.5f, width: 7);
        canvas.StrokePath(Paths.Circle(16, 16, 12), 4, Color.White);
    })
    { Bleed = 4 };

    // The upright part of a glove's square picture that holds the hand.
    private static readonly Rect GloveCrop = new(new(0.175f, 0.02f), new(0.825f, 0.85f));

    private static readonly Texture NoDecal = Texture.Painted(
        96, 96, canvas => canvas.StrokePath(Paths.Circle(48, 48, 26) + "M30 66L66 30", 6, Theme.Slate));

    private void BuildPicker(SceneObject drawer)
    {
        // Paints are stored as places on the spectrum at its own size, so it is scaled rather than resized.
        var size = PaintSpectrum.Size;
        var spectrum = Kit.Picture(drawer, PaintSpectrum.Texture, size.X, size.Y)
            .Named(nameof(garage.OnGaragePaintCustomColorSelected));
        // The subtracted 24 leaves a margin of 12 on each side of the drawer. Only the transform
        // changes, so places on the spectrum keep their own units.
        spectrum.Transform.LocalScale = new((ColumnWidth - 24) / size.X, (DrawerHeight - 24) / size.Y, 1);
        Kit.Backdrop(spectrum.Object, Skins.Outline, Theme.Panel).Stretched(-2);
        // The spectrum and thumb are set before the picker is added to its object, so the
        // component is complete once it is attached.
        var picker = new MenuColorPicker { colorSpectrum = spectrum, thumb = Kit.Image(spectrum.Object, PickerRing, 32, 32) };
        spectrum.Object.Add(picker).onChange += garage.OnGaragePaintCustomColorSelected;
        paintPad = spectrum.Object.Add(new TouchPad(picker.OnPointerDown, picker.OnDrag));
        paintPicker = picker;
    }

    // It slides into the foot of the paint drawer, next to the picker, and hides nothing of the bike or of its strengths.
    private void BuildPaintBar(SceneObject parent)
    {
        const float inset = 12, width = ColumnWidth - 2 * inset;
        garage.panelGaragePaintMover = Kit.Mover(parent, "PaintBar", ScreenOrientation.Right);
        // Measured from the top right, the drawer's foot lies at minus DrawerTop minus
        // DrawerHeight. Adding the bar's height and the inset puts the bar's lower edge 12 above
        // that foot.
        var bar = Kit.Card(garage.panelGaragePaintMover.targetObj, width, PaintBarHeight)
            .At(Anchor.TopRight, -Theme.Margin - inset, PaintBarHeight + inset - DrawerTop - DrawerHeight);
        garage.lblPaintConfirmPrice = Kit.Amount(bar, Icons.Cash, Theme.Cash, 28, 136).At(Anchor.Left, Theme.Gap).Caption();
        // The buy button takes up 5 to 173 from the right edge, so 184 leaves a gap of 11 between
        // the two.
        Kit.IconButton(bar, Icons.Close, garage.OnGaragePaintCancelClicked, 42).At(Anchor.Right, -184);
        Kit.PlateButton(bar, "GarageBuy", garage.OnGaragePaintConfirmClicked, Theme.Go, new(168, 42), Icons.Check)
            .At(Anchor.Right, -5);

        var (picker, mover) = (paintPicker!, garage.panelGaragePaintMover);
        const float room = PaintBarHeight + Theme.Gap;
        picker.Object.Add(new PaintRoom(picker.colorSpectrum, paintPad!, picker.thumb.Transform, mover, room));
    }

    private void BuildDecals(SceneObject drawer)
    {
        garage.decals = [.. Decals.Textures];
        garage.spriteAtlas = garage.decals.Index().ToDictionary(d => MenuGarageManager.DecalSpritePrefix + d.Index, d => d.Item);
        // Index counts from 0, so the first texture already holds this key and is replaced here by
        // the crossed ring. The step must follow the building of the dictionary; garage.decals
        // keeps its own first entry.
        garage.spriteAtlas[MenuGarageManager.DecalSpritePrefix + 0] = NoDecal;
        // At least four materials are needed, one for each row below.
        var materials = Decals.Materials;
        (garage.decal1Mat, garage.decal2Mat, garage.decal3Mat, garage.decal4Mat) =
            (materials[0], materials[1], materials[2], materials[3]);

        (garage.imgDecal1, garage.btnDecal1Apply, garage.panelDecal1Price, garage.lblDecal1Price) =
            DecalRow(drawer, 0, garage.OnDecal1LeftClicked, garage.OnDecal1RightClicked, garage.OnDecal1ApplyClicked);
        (garage.imgDecal2, garage.btnDecal2Apply, garage.panelDecal2Price, garage.lblDecal2Price) =
            DecalRow(drawer, 1, garage.OnDecal2LeftClicked, garage.OnDecal2RightClicked, garage.OnDecal2ApplyClicked);
        (garage.imgDecal3, garage.btnDecal3Apply, garage.panelDecal3Price, garage.lblDecal3Price) =
            DecalRow(drawer, 2, garage.OnDecal3LeftClicked, garage.OnDecal3RightClicked, garage.OnDecal3ApplyClicked);
        (garage.imgDecal4, garage.btnDecal4Apply, garage.panelDecal4Price, garage.lblDecal4Price) =
            DecalRow(drawer, 3, garage.OnDecal4LeftClicked, garage.OnDecal4RightClicked, garage.OnDecal4ApplyClicked);
    }

    /// <summary>
    /// Builds one row and returns the parts the garage changes later, in the order in which
    /// BuildDecals unpacks them. Index counts from 0 and the printed number from 1.
    /// </summary>
    private static (RawImage Picture, SceneObject Apply, SceneObject PricePlate, Label Price) DecalRow(
        SceneObject drawer, int index, Action onLeft, Action onRight, Action onApply)
    {
        const float height = 44;
        var row = Kit.Node(drawer, "Slot", ColumnWidth - 24, height).InGrid(index, 1, 4, new(height + 4));
        Kit.Heading(row, null, 22, 24).Showing($"{index + 1}").Colored(Theme.Muted).At(Anchor.Left);
        Kit.IconButton(row, Icons.ChevronLeft, onLeft, 40).At(Anchor.Left, 28);
        // The well leaves 92 by 40 inside the inset of 2. Keeping the aspect fits a square picture
        // in as 40 by 40 instead of stretching it.
        var picture = Kit.Picture(Kit.Well(row, 96, height).At(Anchor.Left, 72), null, 0, 0).Stretched(2);
        picture.KeepsAspect = true;
        Kit.IconButton(row, Icons.ChevronRight, onRight, 40).At(Anchor.Left, 172);

        var price = Kit.Amount(row, Icons.Cash, Theme.Cash, 22, 100).At(Anchor.Right, -60);
        // The grey tick has the same place and size as the green button added after it, so it
        // comes into view when the garage hides that button.
        Kit.Icon(Kit.Well(row, 56, 40).At(Anchor.Right), Icons.Check, 24).Colored(Theme.Slate);
        var apply = Kit.BlockButton(row, new(56, 40), onApply, Theme.Go, out var content).At(Anchor.Right);
        Kit.Icon(content, Icons.Check, 24);
        return (picture, apply.Object, price, price.Caption());
    }

    private void BuildGloves(SceneObject drawer)
    {
        // The grid has five columns and two rows, so it holds ten gloves.
        const int columns = 5;
        Vector2 size = new(70, 88), pitch = size + new Vector2(7);
        for (int i = 0; i < Globals.gloveCount; i++)
        {
            var button = Kit.BlockButton(drawer, size, null, null, out var content);
            // The name counts from 1, while the pictures, prices and both garage lists count from
            // 0: the first glove is number 1 but entry 0. The handler receives the object, and
            // with it this name.
            button.Object.Named(MenuGarageManager.GloveButtonPrefix + (i + 1)).InGrid(i, columns, 2, pitch);
            button.OnClick(() => garage.OnGloveClicked(button.Object), nameof(garage.OnGloveClicked));
            Kit.Picture(content, Gloves.Pictures[i], 0, 0).Stretched(2).Uv = GloveCrop;

            var plate =
                Kit.Image(content, Skins.Solid).Colored(Theme.Night.WithAlpha(0.85f)).Across(Anchor.Bottom, 24, 2, 2).Object;
            Kit.Amount(plate, Icons.Cash, Theme.Cash, 16).Caption().Showing(Utility.IntToStr(Globals.glovePrices[i]));
            // A glove that costs nothing shows no price, yet its plate still joins the list below,
            // so that both lists keep the same indices.
            plate.SetActive(Globals.glovePrices[i] > 0);
            garage.gloveButtons.Add(button.Transform);
            garage.gloveBuyPanels.Add(plate);
        }

        // Made after the buttons so that it lies over them. It starts on the first glove, and the
        // garage gets its transform to move it.
        garage.imgGloveSelectionTrans = Kit.Selection(drawer, size.X, size.Y).Object.InGrid(0, columns, 2, pitch).Transform;
    }
}
