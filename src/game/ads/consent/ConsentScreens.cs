using Kestrova.Controllers;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The names of the consent and personalised-ads screens, and the steps they share.</summary>
public static class ConsentScreens
{
    public const string GDPRPopup = ScreenNames.GDPRPopup;
    public const string PersonalizeOfferAccept = ScreenNames.PersonalizeOfferAccept;
    public const string PersonalizeOfferOffConfiration = "PersonalizeOfferOffConfiration";
    public const string PersonalizeOfferOn = "PersonalizeOfferOn";
    public const string PersonalizeOfferOff = "PersonalizeOfferOff";
    public const string PersonalizeOfferTermsAndPolicy = "PersonalizeOfferTermsAndPolicy";
    public const string PersonalizeOfferTemsPolicyConfirmation = "PersonalizeOfferTemsPolicyConfirmation";

    /// <summary>The policy page's fragment of the privacy section.</summary>
    public const string PrivacyFragment = "privacy/";

    /// <summary>The policy page's fragment of the terms section.</summary>
    public const string TermsFragment = "terms/";

    /// <summary>The page, on the policy host, that holds both the privacy policy and the terms.</summary>
    public const string PolicyPage = "privacypolicy.html";

    /// <summary>Closes the top screen, as a close button does; a popup that refuses stays.</summary>
    public static void Back() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Opens a screen by name over the others.</summary>
    public static void Open(string name) => StackManager.Instance?.SpawnUIScreen(name, false, true);

    /// <summary>
    /// The home screen's play step, for the consent screens that end in the first game: the screen below goes back, and the
    /// game screen opens. While the game has no game screen to open, the screen below is left as it is.
    /// </summary>
    public static void StartGame()
    {
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        if (!stack.Catalogue.Contains(ScreenNames.GamePlay))
        {
            FrameLog.Info("Consent: no game screen to open; the player stays where they are");
            return;
        }

        stack.OnBackButtonPressed(true);
        stack.SpawnUIScreen(ScreenNames.GamePlay, false, true);
    }

    /// <summary>Opens a section of the policy page in the browser, through the link service.</summary>
    public static void OpenPolicy(string fragment) => GameServices.Current.Links.Open(PolicyAddress(GameServices.Current.Settings.PolicyHost, fragment));

    /// <summary>
    /// The secure address of a section of the policy page on <paramref name="host"/>: always https, whatever scheme the host
    /// was given with; empty when no usable host is configured, which the link service turns down.
    /// </summary>
    public static string PolicyAddress(string host, string fragment)
    {
        ArgumentNullException.ThrowIfNull(fragment);
        if (string.IsNullOrWhiteSpace(host) || !Uri.TryCreate(host.Trim(), UriKind.Absolute, out var root)
            || (root.Scheme != Uri.UriSchemeHttps && root.Scheme != Uri.UriSchemeHttp))
        {
            return "";
        }

        var builder = new UriBuilder(root)
        {
            Scheme = Uri.UriSchemeHttps,
            Port = root.IsDefaultPort ? -1 : root.Port,
            Path = root.AbsolutePath.TrimEnd('/') + "/" + PolicyPage,
            Query = "",
            Fragment = fragment,
        };
        return builder.Uri.AbsoluteUri;
    }
}
