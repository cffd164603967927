/*
 * Shows flat pictures as cells, each on an unlit card before a camera; Show is public so that
 * other sheets can present their textures likewise.
 */
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>The garage's pictures: gloves, decals and the paint spectrum.</summary>
internal sealed class OutfitSheet() : Sheet("gloves-and-decals", 300, 300)
{
    /// <summary>
    /// Skip comes after the numbering, so the first decal shown is still captioned Decal 1.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
    [
        .. Gloves.Pictures.Select((picture, i) => Show($"Glove {i + 1}", picture)),
        .. Decals.Textures.Select((picture, i) => Show($"Decal {i}", picture)).Skip(1),
        Show("Paint spectrum", PaintSpectrum.Texture),
    ];

    public static Cell Show(string caption, Texture picture) => new(caption, () =>
    {
        var stage = new SceneObject(caption);
        // The cast avoids integer division: a 300 by 200 picture gives 1.5, not 1.
        var card = Model.Mesh(model => model.Add(Shapes.Card((float)picture.Width / picture.Height, 1), new(Color.White)));
        stage.AddMesh("Card", card, new Material("Card") { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = picture });
        // At distance 1, 54 degrees span 2 × tan 27°, about 1.02 units.
        stage.AddCamera(eye: new(0, 0, -1), target: Vector3.Zero, fieldOfView: 54).BackgroundColor = Color.Hex(0x1C2430);
        return stage;
    });
}
