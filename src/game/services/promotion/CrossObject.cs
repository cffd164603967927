using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Services.Promotion;

/// <summary>An offer as the menu shows it.</summary>
public sealed class CrossObject
{
    public string adId = "";
    public string name = "";
    public string link = "";

    /// <summary>Minutes before the offer may be shown again.</summary>
    public int adDelay;

    public Texture? texture;

    public Texture? GetTexture() => texture;

    public void SetTexture(Texture? picture) => texture = picture;

    /// <summary>For whoever puts the offer on the screen: counts one display of it.</summary>
    public Texture? GetTextureAndIncreaseDisplayCount()
    {
        var promo = CrossPromoManager.Instance;
        if (promo.GetDisplayCount(adId) == 0) promo.SetStartOfANewDay(adId);
        promo.IncreaseDisplayCount(adId);
        promo.IncreaseTimeForNextCross(adId, adDelay);
        Analytics.Send("display_cross", ("game", name), ("adId", adId));
        return texture;
    }
}
