using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>
/// The yes and later buttons of the visit-store popup, which serves two openers: a strip that names its game by id, and the
/// settings' strip, which names none and leaves its choice on itself.
/// </summary>
public sealed class RedirectChoice : Component
{
    /// <summary>Yes, for the opener that asked.</summary>
    public void OnYesButtonClick()
    {
        var store = GetComponent<RedirectToStorePopup>();
        if (GetComponent<RedirectHouseAd>() is { } settings && string.IsNullOrEmpty(store?.GameId))
        {
            settings.OnYesButtonClick();
        }
        else
        {
            store?.OnYesButtonClick();
        }
    }

    /// <summary>Later: the popup closes.</summary>
    public void OnLaterButtonClick() => GetComponent<RedirectToStorePopup>()?.OnLaterButtonClick();
}
