using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>One face-down card of the card pick: its button hands the card to the popup.</summary>
public sealed class PickCard : Component
{
    /// <summary>The popup the card belongs to.</summary>
    public DailyRewardPopup? Popup;

    /// <summary>The card's button: turns it over.</summary>
    public void onCardSelected() => Popup?.onCardSelected(GameObject);
}
