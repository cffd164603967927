/*
 * Lets the player leaf through decals for four slots of the bike, try them on and buy them. Each
 * slot has a previewed index, which is only a trial, and a worn index, which is stored with the
 * bike. The handlers of all slots share the same methods and differ only in the DecalSlot they
 * pass. Preview is the one place that changes the trial index, and it then redraws both panel and
 * bike.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    /// <summary>A decal's picture in <see cref="spriteAtlas"/> is named by this and its index.</summary>
    public const string DecalSpritePrefix = "dcl";

    /// <summary>
    /// Index 0 stands for a bare slot but still takes up an entry in decals and a picture in the
    /// atlas.
    /// </summary>
    private const int NoDecal = 0;

    /// <summary>
    /// Built anew at each use, so the references lead to the fields of the bike that is selected at
    /// that moment.
    /// </summary>
    private DecalSlot Slot1 => new(
        ref tmpSelectedDecal1Index, ref Bike.decal1Index, imgDecal1, btnDecal1Apply, panelDecal1Price, lblDecal1Price, decal1Mat,
        activeMotorPainter.SetDecal1Activation);

    private DecalSlot Slot2 => new(
        ref tmpSelectedDecal2Index, ref Bike.decal2Index, imgDecal2, btnDecal2Apply, panelDecal2Price, lblDecal2Price, decal2Mat,
        activeMotorPainter.SetDecal2Activation);

    private DecalSlot Slot3 => new(
        ref tmpSelectedDecal3Index, ref Bike.decal3Index, imgDecal3, btnDecal3Apply, panelDecal3Price, lblDecal3Price, decal3Mat,
        activeMotorPainter.SetDecal3Activation);

    private DecalSlot Slot4 => new(
        ref tmpSelectedDecal4Index, ref Bike.decal4Index, imgDecal4, btnDecal4Apply, panelDecal4Price, lblDecal4Price, decal4Mat,
        activeMotorPainter.SetDecal4Activation);

    public void OnDecal1LeftClicked() => Step(Slot1, -1);
    public void OnDecal1RightClicked() => Step(Slot1, 1);
    public void OnDecal1ApplyClicked() => Buy(Slot1);
    public void UpdateDecal1UI() => ShowOnPanel(Slot1);
    public void ApplyDecal1() => ShowOnBike(Slot1);

    public void OnDecal2LeftClicked() => Step(Slot2, -1);
    public void OnDecal2RightClicked() => Step(Slot2, 1);
    public void OnDecal2ApplyClicked() => Buy(Slot2);
    public void UpdateDecal2UI() => ShowOnPanel(Slot2);
    public void ApplyDecal2() => ShowOnBike(Slot2);

    public void OnDecal3LeftClicked() => Step(Slot3, -1);
    public void OnDecal3RightClicked() => Step(Slot3, 1);
    public void OnDecal3ApplyClicked() => Buy(Slot3);
    public void UpdateDecal3UI() => ShowOnPanel(Slot3);
    public void ApplyDecal3() => ShowOnBike(Slot3);

    public void OnDecal4LeftClicked() => Step(Slot4, -1);
    public void OnDecal4RightClicked() => Step(Slot4, 1);
    public void OnDecal4ApplyClicked() => Buy(Slot4);
    public void UpdateDecal4UI() => ShowOnPanel(Slot4);
    public void ApplyDecal4() => ShowOnBike(Slot4);

    /// <summary>Drops every preview in favour of what the bike wears.</summary>
    public void ResetDecals()
    {
        // Previewing what is worn also hides the apply button and the price, since nothing differs
        // any more.
        Preview(Slot1, Bike.decal1Index);
        Preview(Slot2, Bike.decal2Index);
        Preview(Slot3, Bike.decal3Index);
        Preview(Slot4, Bike.decal4Index);
    }

    private void Step(DecalSlot slot, int by)
    {
        // Adding the count keeps the sum from going negative: with 8 decals, a step left from 0
        // gives 7 and a step right from 7 gives 0. An empty list would throw on the division.
        if (MenuGlobals.AcceptClick()) Preview(slot, (decals.Count + slot.Previewed + by) % decals.Count);
    }

    private void Buy(DecalSlot slot)
    {
        // The comparison comes first, so a click that would change nothing does not use up the
        // click gate.
        if (slot.Previewed == slot.Worn || !MenuGlobals.AcceptClick()) return;

        bool isFree = slot.Previewed == NoDecal;
        // Taking a decal off is free. Otherwise the slot changes only after the payment has gone
        // through.
        if (!isFree && !Wallet.TryPay(Bike.decalPrice)) return;

        slot.Worn = slot.Previewed;
        // The index stays the same, but the panel must be redrawn now that trial and worn agree.
        Preview(slot, slot.Worn);
        if (isFree)
        {
            // No money was spent, so the player's stats are not saved and the buying sound stays
            // out.
            SaveManager.SaveCurrentMotorStats();
            SaveManager.SaveAllGameData();
        }
        else
        {
            KeepPurchase();
        }
    }

    private void Preview(DecalSlot slot, int decal)
    {
        slot.Previewed = decal;
        ShowOnPanel(slot);
        ShowOnBike(slot);
    }

    private void ShowOnPanel(DecalSlot slot)
    {
        bool isChange = slot.Previewed != slot.Worn;
        slot.Picture.Texture = spriteAtlas[DecalSpritePrefix + slot.Previewed];
        slot.ApplyButton.SetActive(isChange);
        // Going back to a bare slot is a change to apply, but one without a price.
        slot.PricePlate.SetActive(isChange && slot.Previewed != NoDecal);
        slot.Price.Text = $"{Bike.decalPrice}";
    }

    private void ShowOnBike(DecalSlot slot)
    {
        slot.SetActivation(slot.Previewed != NoDecal);
        // Runs for a bare slot too, so the list needs an entry at 0 although the decal is switched
        // off.
        slot.Material.SetTexture("_TransparencyLM", decals[slot.Previewed]);
    }

    /// <summary>The fields that belong to one of the four slots.</summary>
    private readonly ref struct DecalSlot(
        ref int previewed, ref int worn, RawImage picture, SceneObject applyButton, SceneObject pricePlate, Label price,
        Material material, Action<bool> setActivation)
    {
        /// <summary>
        /// The references cannot be pointed elsewhere, but the numbers behind them can be written,
        /// which is how a slot changes the garage's and the bike's own fields.
        /// </summary>
        public readonly ref int Previewed = ref previewed, Worn = ref worn;
        public readonly RawImage Picture = picture;
        public readonly SceneObject ApplyButton = applyButton, PricePlate = pricePlate;
        public readonly Label Price = price;
        public readonly Material Material = material;
        public readonly Action<bool> SetActivation = setActivation;
    }
}
