/*
 * Photographs each bike's Stand_ model from the eye point given by the derived sheet, after
 * Dressed has had its chance to alter it.
 */
using Pallowen.Content.Catalogue;
using Pallowen.Content.Modelling;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every bike's stand from one direction.</summary>
internal abstract class StandSheet(string name, Vector3 eye) : BikeSheet(name, 480, 300)
{
    protected override SceneObject Staged(CatalogueEntry bike) =>
        Stage.Studio(Dressed(Build(bike, "Stand_")), eye, target: new(0, 0.63f, -0.02f), fieldOfView: 20, Backdrop);

    protected virtual SceneObject Dressed(SceneObject stand) => stand;
}
