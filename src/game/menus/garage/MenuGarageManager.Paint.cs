/*
 * Previews a colour on the bike and sells it. Picking a colour paints the stand at once but
 * changes nothing stored. Confirming stores the picker's thumb position once it is paid for, while
 * cancelling goes back to the stored one.
 */
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    private static MenuColorPicker Picker => MenuColorPicker.Instance;

    public void OnGaragePaintCustomColorSelected()
    {
        if (!MenuGlobals.isPaintActive) return;

        activeMotorPainter.SetColor(Picker.Value);
        EnterPaintPreview();
    }

    public void EnterPaintPreview() => panelGaragePaintMover.isInside = MenuGlobals.isPaintPreviewActive = true;

    public void ExitPaintPreview()
    {
        // The picker turns the thumb position into a colour, so it has to move before Value is
        // read.
        Picker.SetThumbPosition(Bike.selectedColorThumbPosition);
        activeMotorPainter.SetColor(Picker.Value);
        panelGaragePaintMover.isInside = MenuGlobals.isPaintPreviewActive = false;
    }

    public void OnGaragePaintConfirmClicked()
    {
        AudioManager.Instance.PlayButtonClick();
        if (!Wallet.TryPay(Bike.paintPrice)) return;

        // Stored before the preview ends, since ExitPaintPreview paints from the stored position
        // and would bring back the old colour.
        Bike.selectedColorThumbPosition = Picker.GetThumbPosition();
        ExitPaintPreview();
        KeepPurchase();
    }

    public void OnGaragePaintCancelClicked()
    {
        AudioManager.Instance.PlayButtonClick();
        ExitPaintPreview();
    }
}
