namespace Pallowen.Game.Menus.Garage;

public sealed class MenuMotorPainter : Component // PENDING: the whole file
{
    public List<SceneObject> toBeDeactivatedOnLowGfx = [];
    public List<Engine.Graphics.Material> materialsToBeColored = [];
    public void SetColor(Color color) => materialsToBeColored.ForEach(m => m.Color = color);
    public void AdjustGraphics() { }
    public void SetDecal1Activation(bool act) { }
    public void SetDecal2Activation(bool act) { }
    public void SetDecal3Activation(bool act) { }
    public void SetDecal4Activation(bool act) { }
}
