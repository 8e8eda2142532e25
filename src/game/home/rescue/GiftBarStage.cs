namespace Tessarine.Home;

/// <summary>Which gift-box look the gift bar's fill shows: 0, 1 or 2 by the bar's three stages, and 0 again from a full bar on.</summary>
public static class GiftBarStage
{
    /// <summary>The look for <paramref name="fill"/> with the stage thresholds <paramref name="level1"/> to <paramref name="level3"/>.</summary>
    public static int LookFor(float fill, float level1, float level2, float level3) =>
        fill < level1 ? 0 : fill < level2 ? 1 : fill < level3 ? 2 : 0;
}
