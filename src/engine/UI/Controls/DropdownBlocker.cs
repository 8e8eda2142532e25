using Tessarine.Engine.Events;

namespace Tessarine.Engine.UI;

/// <summary>The see-through backdrop under an open drop-down list: a click on it closes the list.</summary>
internal sealed class DropdownBlocker : Component, IPointerClickHandler
{
    public Dropdown? Owner { get; set; }

    public void OnPointerClick(PointerEventData data) => Owner.OrNone()?.Hide();
}
