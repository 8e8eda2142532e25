using Tessarine.Engine;
using Tessarine.Engine.Events;

namespace Tessarine.Gameplay;

/// <summary>Takes a tap on the overlay's dark layer to its tip.</summary>
public sealed class HelpTipTap : Component, IPointerClickHandler
{
    /// <summary>The overlay the tap goes to.</summary>
    public HelpTipsPopup? Popup;

    public void OnPointerClick(PointerEventData data) => Popup?.OnTappedScreen();
}
