/*
 * Shows one bike in the strip and passes a click, with the index given by SetIndex, to the garage
 * manager, which decides whether to switch.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Menus.Garage;

/// <summary>One bike of the garage's strip.</summary>
public sealed class MenuThumbnail : Component
{
    [Wired] public Button button = null!;
    [Wired] public SceneObject imgGlow = null!, imgLock = null!;
    [Wired] public RawImage imgBike = null!;
    [Wired] public Label lblText = null!;
    public int sIndex;

    /// <summary>
    /// Needed before clicks can arrive, since it also registers the handler.
    /// </summary>
    public void SetIndex(int index)
    {
        sIndex = index;
        button.OnClick(OnClicked);
    }

    public void OnClicked() => MenuGarageManager.Instance.OnGarageThumbnailClicked(sIndex);

    public void SetSelected(bool isSelected) => imgGlow.SetActive(isSelected);
}
