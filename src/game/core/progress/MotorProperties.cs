using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Core.Progress;

/// <summary>One bike of the catalogue: what it is and costs, and what the player has made of it.</summary>
public sealed class MotorProperties : Component
{
    /// <summary>The highest decal index; 0 is an empty slot.</summary>
    public const int LastDecalIndex = 12;

    /// <summary>The strength that fills a garage bar.</summary>
    public static int maxUpgrade = 360;
    public static int perUpgradeIncrement = 5;

    public string nickName = "";

    /// <summary>Names the bike's saved entries, so that the catalogue can be reordered.</summary>
    public int uniqueId;

    public string prefabName = "";
    public string assetBundleName = "";
    public Texture? thumbnailImage;
    public Texture? garageIconImage;

    public int requiredLevel;
    public bool isGold;
    public int price;
    public bool isOwned;

    /// <summary>Continues a ride with this bike; every ride allows one more.</summary>
    public int lifeCount = 1;

    public int baseUpgradePrice = 500;
    public float powerBase = 50;
    public int powerUpgradeMax = 3;
    public int powerUpgradeCur;
    public float handlingBase = 50;
    public int handlingUpgradeMax = 3;
    public int handlingUpgradeCur;
    public float brakingBase = 50;
    public int brakingUpgradeMax = 3;
    public int brakingUpgradeCur;

    // Paint is kept as a position on the colour picker.
    public Vector3 defaultColorThumbPosition;
    public Vector3 selectedColorThumbPosition;
    public int paintPrice = 500;

    public int decal1Index;
    public int decal2Index;
    public int decal3Index;
    public int decal4Index;
    public int decalPrice = 100;

    public float Power => powerBase + perUpgradeIncrement * powerUpgradeCur;
    public float Handling => handlingBase + perUpgradeIncrement * handlingUpgradeCur;
    public float Braking => brakingBase + perUpgradeIncrement * brakingUpgradeCur;

    public int GetUpgradePrice(int curUpdate) => baseUpgradePrice + curUpdate * (baseUpgradePrice / 2);

    public int GetPowerUpgradePrice() => GetUpgradePrice(powerUpgradeCur);

    public int GetHandlingUpgradePrice() => GetUpgradePrice(handlingUpgradeCur);

    public int GetBrakingUpgradePrice() => GetUpgradePrice(brakingUpgradeCur);

    protected override void OnCreate() => World.KeepAcrossScenes(Object);
}
