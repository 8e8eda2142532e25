namespace Tessarine.Home;

/// <summary>The step by which one game would fill the one-chest gift bar; nothing calls it.</summary>
public static class GiftBarCalculator
{
    /// <summary>The bar's full fill divided into its equal steps while it is below full, else 0.</summary>
    public static float GetCurrentGiftIncreaseValue(float CurrentGiftbar, float levelAB = 1f, int attempts = 10) =>
        CurrentGiftbar < levelAB && attempts > 0 ? levelAB / attempts : 0;
}
