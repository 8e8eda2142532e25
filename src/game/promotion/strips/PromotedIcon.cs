using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>A promoted game's icon in a row: its button hands the icon to the row.</summary>
public sealed class PromotedIcon : Component
{
    /// <summary>The tap on the icon.</summary>
    public void OnGameIconClick() => GameObject.GetComponentInParent<PromotedIconRow>()?.OnGameIconClick(Transform);
}
