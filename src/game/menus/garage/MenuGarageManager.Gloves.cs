/*
 * Sells gloves and puts on the chosen one. A click on an owned glove only selects it; another is
 * paid for, marked owned and saved first. The marker follows separately, as SlideGloveMarker
 * closes part of the gap to the selected button in each physics step with the glove panel open.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    /// <summary>A glove button's name is this and its number, counted from 1.</summary>
    public const string GloveButtonPrefix = "btnGlove";

    private const float GloveMarkerRate = 10;

    /// <summary>A cloud load may also take a glove away, and then its price comes back.</summary>
    public void RefreshGloves()
    {
        // Starts at 1, so the buy panel of glove 0 is left alone.
        for (int i = 1; i < Globals.gloveCount; i++) gloveBuyPanels[i].SetActive(!Globals.gloveOwningList[i]);
    }

    public void OnGloveClicked(SceneObject gloveButton)
    {
        if (!MenuGlobals.AcceptClick()) return;

        // btnGlove3 gives 3 and so index 2; a name without a number makes Parse throw.
        int index = int.Parse(gloveButton.Name[GloveButtonPrefix.Length..]) - 1;
        if (Globals.gloveOwningList[index])
        {
            Wear(index);
        }
        else if (Wallet.TryPay(Globals.glovePrices[index]))
        {
            gloveBuyPanels[index].SetActive(false);
            Globals.gloveOwningList[index] = true;
            SaveManager.SavePlayerStats();
            Wear(index);
            SaveManager.SaveAllGameData();
            AudioManager.Instance.PlayBuy();
        }
    }

    private static void Wear(int glove)
    {
        Globals.selectedGloveIndex = glove;
        SaveManager.SaveGloves();
    }

    private void SlideGloveMarker()
    {
        var way = (Vector3)(gloveButtons[Globals.selectedGloveIndex].LocalPosition - imgGloveSelectionTrans.LocalPosition);
        // A step of 0.02 s covers a fifth of the gap, and the clamp stops a long one overshooting.
        imgGloveSelectionTrans.LocalPosition += way * Scalar.Clamp01(Time.Delta * GloveMarkerRate);
    }
}
