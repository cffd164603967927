/*
 * Changes the look of one bike model through lists of its materials and objects. The garage uses
 * it on the stand for previews and purchases, and MotorLivery uses it on the ridden bike. It
 * stores no choice of its own: callers pass in the colour and the decal states.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>Puts paint and decals on a bike's model, and drops its finest parts on a weak device.</summary>
public sealed class MenuMotorPainter : Component
{
    public List<Material> materialsToBeColored = [];
    public List<SceneObject> toBeDeactivatedOnLowGfx = [];
    public List<SceneObject> decal1Objects = [];
    public List<SceneObject> decal2Objects = [];
    public List<SceneObject> decal3Objects = [];
    public List<SceneObject> decal4Objects = [];

    public void SetColor(Color color) => materialsToBeColored.ForEach(material => material.SetColor("_Color", color));

    /// <summary>
    /// Reads the first material alone, as SetColor gives them all one colour; an empty list gives
    /// white.
    /// </summary>
    public Color GetColor() => materialsToBeColored.FirstOrDefault()?.Color ?? Color.White;

    /// <summary>
    /// Also shows the parts again if the quality is no longer Low.
    /// </summary>
    public void AdjustGraphics() => toBeDeactivatedOnLowGfx.SetActive(Globals.graphicsQuality != GraphicsQuality.Low);

    public void SetDecal1Activation(bool act) => decal1Objects.SetActive(act);

    public void SetDecal2Activation(bool act) => decal2Objects.SetActive(act);

    public void SetDecal3Activation(bool act) => decal3Objects.SetActive(act);

    public void SetDecal4Activation(bool act) => decal4Objects.SetActive(act);
}
