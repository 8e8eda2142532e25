using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>A toast whose animation ends by calling <see cref="OnComplete"/>, which removes it a moment later.</summary>
public sealed class TestToast : Component
{
    /// <summary>The toast's text.</summary>
    public Label? message;

    /// <summary>The end of the toast's animation: the toast goes 0.1 s later.</summary>
    public void OnComplete() => GameObject.Destroy(GameObject, 0.1);
}
