using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>What a button drawn as a switch shows: on or off, as its screen last drew its knob.</summary>
public sealed class SwitchState : Component, IOnOff
{
    /// <inheritdoc />
    public bool IsOn { get; set; }
}
