using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The store's in-app review on this computer: a request always succeeds, and a launch shows the review sheet with its five
/// stars. A review the player sends is kept in services/reviews.jsonl and goes nowhere else; "Not now" ends the sheet without
/// one. Either way the store reports no error, as it does on a phone. Each answer arrives on the main thread in a later frame.
/// </summary>
public sealed class LocalReviewService(World world, JournalWriter journal, IClock clock, ILog log) : IReviewService
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "reviews.jsonl";

    /// <summary>The stars a review chooses from.</summary>
    public const int Stars = 5;

    /// <summary>The service keeping its journal in the services folder of <paramref name="directory"/>.</summary>
    public static LocalReviewService In(World world, DataDirectory directory, IClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        return new LocalReviewService(world, new JournalWriter(Path.Combine(directory.Services, JournalName), log), clock, log);
    }

    public void RequestReviewFlow(Action<ReviewErrorCode, ReviewInfo?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() => done(ReviewErrorCode.NoError, new ReviewInfo()));
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (info.IsUsed)
            {
                done(ReviewErrorCode.ErrorLaunchingFlow);
                return;
            }

            info.IsUsed = true;
            ServiceSheet? sheet = null;
            sheet = new ServiceSheet(
                SheetKind.Review,
                "Rate Tessarine",
                "Tap a star to rate the game. Your rating stays on this computer.",
                "Submit",
                "Not now",
                () => Send(sheet!, done),
                () => End(sheet!, done))
            {
                RatingScale = Stars,
            };
            ServiceSheets.Of(world).Show(sheet);
        });
    }

    private void Send(ServiceSheet sheet, Action<ReviewErrorCode> done)
    {
        using (var line = new JournalLine(clock.UtcNow))
        {
            line.Json.WriteNumber("stars", sheet.Rating);
            journal.Append(line.Finish());
        }

        log.Info($"Review: {sheet.Rating} of {Stars} stars");
        End(sheet, done);
    }

    private void End(ServiceSheet sheet, Action<ReviewErrorCode> done)
    {
        ServiceSheets.Of(world).Hide(sheet);
        done(ReviewErrorCode.NoError);
    }
}
