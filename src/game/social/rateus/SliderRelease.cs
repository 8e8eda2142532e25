using Tessarine.Engine;
using Tessarine.Engine.Events;

namespace Tessarine.Social;

/// <summary>Tells the five-star popup when its slider is let go.</summary>
public sealed class SliderRelease : Component, IPointerUpHandler
{
    private RateUsStarPopup? popup;

    internal void Init(RateUsStarPopup owner) => popup = owner;

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data) => popup?.TouchUP();
}
