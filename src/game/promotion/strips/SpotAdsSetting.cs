using System.Numerics;

namespace Tessarine.Promotion;

/// <summary>The settings' row of the promoted games' icons; it keeps its template's size and asks in the warning popup.</summary>
public sealed class SpotAdsSetting : PromotedIconRow
{
    protected override string PopupName => RedirectToStorePopup.WarningScreenName;

    protected override Vector2? FirstWidth(int games, float available) => null;

    protected override Vector2? LaterWidth(int games, float available) => null;
}
