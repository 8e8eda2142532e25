using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Ads;

/// <summary>The names and texts of the data-erasure screens, and the steps their attempts share.</summary>
public static class ErasureScreens
{
    public const string PersonalizeOfferLegal = "PersonalizeOfferLegal";
    public const string PersonalizeDataDeleteRequest = "PersonalizeDataDeleteRequest";
    public const string PersonalizeDataDeleteInfo = ScreenNames.PersonalizeDataDeleteInfo;
    public const string PersonalizeDeleteNotice = ScreenNames.PersonalizeDeleteNotice;
    public const string GDPRConnectionError = "GDPRConnectionError";

    /// <summary>The portrait layout of a screen that has two.</summary>
    public const string PortraitLayout = "popup_P";

    /// <summary>The landscape layout of a screen that has two.</summary>
    public const string LandscapeLayout = "popup_L";

    /// <summary>The name of the method, on the screen that started an attempt, that ends it when no answer came.</summary>
    public const string TimeoutMethod = "StartThresholdTimerForDeductGems";

    /// <summary>How long an attempt waits for the server before it gives up.</summary>
    public const float AttemptSeconds = 45;

    /// <summary>How long a screen waits after its button before it sends its attempt.</summary>
    public const double AttemptDelay = 0.3;

    public const string YourDataId = "txtYourData";
    public const string EraseMyDataId = "txtEraseMyData";
    public const string EraseMyDataDescId = "txtEraseMyDataDesc";
    public const string LegalDescId = "txtLegalDesc";
    public const string ErasurePendingId = "txtErasurePending";
    public const string ErasurePendingDescId = "txtErasurePendingDesc";
    public const string CancelRequestId = "txtCancelRequest";
    public const string ConnectionErrorId = "txtConnectionError";
    public const string ConnectionErrorDescId = "txtConnectionErrorDesc";

    /// <summary>Whether the device reports a connection.</summary>
    public static bool IsOnline => UserProfile.Instance?.isInternetAvailable() ?? GameServices.Current.Network.IsOnline;

    /// <summary>The common syncing overlay goes up over every screen, with input locked, until an attempt ends.</summary>
    public static void OverlayOn() => DataBaseManager.Instance?.EnableCommonSyncWithLayer(false, AttemptSeconds);

    /// <summary>The common syncing overlay comes down and input is unlocked.</summary>
    public static void OverlayOff() => DataBaseManager.Instance?.DisableCommonSync(false);

    /// <summary>Asks the configured server-time host for its time.</summary>
    public static ServerTimeRequest AskServerTime(World world) => ServerTimeRequest.Send(world, GameServices.Current.Settings.ServerTimeHost);

    /// <summary>
    /// The server's time from a finished request, or null when there was no answer or the answer is not a time; either is
    /// logged, and the attempt then waits for its timeout.
    /// </summary>
    public static DateTime? ServerTime(ServerTimeRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.Error is { } error)
        {
            GameServices.Current.Log.Info($"Erasure: no server time ({error})");
            return null;
        }

        if (GDPRController.ParseServerTime(request.Answer) is { } time)
        {
            return time;
        }

        GameServices.Current.Log.Warn("Erasure: the server's answer is not a time");
        return null;
    }

    /// <summary>The end of an attempt that had no answer: the overlay comes down and the connection error opens over the screen.</summary>
    public static void GiveUp()
    {
        OverlayOff();
        Open(GDPRConnectionError);
    }

    /// <summary>Opens a screen by name over the others.</summary>
    public static void Open(string name) => StackManager.Instance?.SpawnUIScreen(name, false, true);

    /// <summary>Closes the top screen, as a close button does.</summary>
    public static void Back() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>The due time of the pending erasure as the screens show it.</summary>
    public static string DueTime() => GDPRController.DueTimeDisplay(GDPRController.UserGDPR_Data.DeleteReqTime);
}
