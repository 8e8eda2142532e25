using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>A screen kept in the scene that puts itself at the bottom of the screen stack before its first frame.</summary>
public sealed class BottomScreen : Component
{
    protected override void Start() => StackManager.Instance?.PushScreen(GameObject);
}
