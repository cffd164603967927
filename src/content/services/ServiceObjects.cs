using Pallowen.Content.Services.Sisters;
using Pallowen.Game.Core;
using Pallowen.Game.Services.Adverts;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Content.Services;

/// <summary>
/// The service managers that are there from the start, with the pictures of the offers that the game ships with.
/// </summary>
public static class ServiceObjects
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild(nameof(AdManager)).Add<AdManager>();
        scene.AddChild(nameof(CrossPromoManager)).Add(new CrossPromoManager
        {
            appBundleIdAndroid = Phone.PackageId,
            appBundleIdIOS = Phone.PackageId,
            hardCachedAds =
            [
                .. SisterGame.All.Select(game => new IdTexturePair(game.Id + "_main", game.Poster)),
                .. SisterGame.All.Select(game => new IdTexturePair(game.Id + "_exit", game.Icon)),
            ],
        });
    }
}
