using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The popup "GDPRConnectionError" that ends an erasure attempt the server did not answer; closing it returns to the screen below.</summary>
public sealed class GDPRConnectionError : Component
{
    /// <summary>The close button: guarded with the close sound, then <see cref="OnCloseButton"/>.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The OK button: guarded, then <see cref="OnOkButton"/>.</summary>
    public void OnOkButtonPressed() => GuardedPress.Run(this, OnOkButton);

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton() => ErasureScreens.Back();

    /// <summary>Closes the popup.</summary>
    public void OnOkButton() => ErasureScreens.Back();
}
