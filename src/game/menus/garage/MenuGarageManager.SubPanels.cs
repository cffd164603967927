/*
 * Opens and closes the garage's four sub-panels, of which the buttons leave at most one open.
 * Toggle sets the flags, and HandleTopButtonsUI, run from the physics step, lets Follow compare
 * each flag with its remembered value and move the panel and glow only on a change. Code that sets
 * a flag directly gets the same result.
 */
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Garage;

// The buttons change only the flags, as the main menu and the back key do; the panels follow in the next physics step.
public sealed partial class MenuGarageManager
{
    public static void CloseSubPanels() => isUpgradeActive = isPaintActive = isGlovesActive = isDecalsActive = false;

    public void OnGarageUpgradeClicked() => Toggle(ref isUpgradeActive);

    public void OnGaragePaintClicked() => Toggle(ref isPaintActive);

    public void OnGarageGlovesClicked() => Toggle(ref isGlovesActive);

    public void OnGarageDecalsClicked() => Toggle(ref isDecalsActive);

    public void HandleTopButtonsUI()
    {
        Follow(isPaintActive, ref oldIsPaintActive, imgGaragePaintGlow, colorPickerMover);
        // Refreshed on closing as well as opening, since the offers depend on isUpgradeActive.
        if (Follow(isUpgradeActive, ref oldIsUpgradeActive, imgGarageUpgradeGlow, panelGarageUpgradeMover)) HandleUpgradesUI();
        Follow(isGlovesActive, ref oldIsGlovesActive, imgGarageGlovesGlow, panelGarageGlovesMover);
        if (isGlovesActive) SlideGloveMarker();
        if (Follow(isDecalsActive, ref oldIsDecalsActive, imgGarageDecalsGlow, panelGarageDecalsMover)) ResetDecals();
    }

    /// <summary>Shows or hides a sub-panel if its flag has changed, and tells whether it has.</summary>
    private static bool Follow(bool isOpen, ref bool wasOpen, SceneObject glow, MenuItemMover panel)
    {
        if (isOpen == wasOpen) return false;

        panel.isInside = wasOpen = isOpen;
        glow.SetActive(isOpen);
        return true;
    }

    private void Toggle(ref bool isOpen)
    {
        if (!AcceptClick()) return;

        // Read before CloseSubPanels, which clears this very flag through the ref; read later, an
        // open panel would open again instead of closing.
        bool opens = !isOpen;
        CloseSubPanels();
        isOpen = opens;
        // Drops a colour that was tried but not bought.
        ExitPaintPreview();
    }

    /// <summary>
    /// Leaves the flags and their remembered values alone, so Follow still acts on a difference
    /// between them.
    /// </summary>
    private void HideSubPanels()
    {
        SceneObject[] glows = [imgGarageUpgradeGlow, imgGaragePaintGlow, imgGarageGlovesGlow, imgGarageDecalsGlow];
        MenuItemMover[] panels = [panelGarageUpgradeMover, colorPickerMover, panelGarageGlovesMover, panelGarageDecalsMover];
        foreach (var glow in glows) glow.SetActive(false);
        foreach (var panel in panels) panel.isInside = false;
    }
}
