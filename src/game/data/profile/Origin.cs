namespace Tessarine.Data;

/// <summary>Where a reward or purchase flow started.</summary>
public enum Origin
{
    powerPurchase1 = 0,
    customiseAvatarPurchase = 1,
    profile = 2,
    GamePlay = 3,
    none = 4,
}
