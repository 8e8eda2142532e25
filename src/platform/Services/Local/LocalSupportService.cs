using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The support desk of this computer. With a support host in the settings, each form is posted to it as a web form and the
/// answer decides whether it was sent; with none, nothing is sent and the form is only kept. Either way every form goes into
/// services/support.jsonl with what became of it, so that a message that could not be sent is not lost.
/// </summary>
public sealed class LocalSupportService : ISupportService
{
    /// <summary>The journal's file name in the services folder.</summary>
    public const string JournalName = "support.jsonl";

    /// <summary>The path of the support form under the support host.</summary>
    public const string FormPath = "support";

    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly World world;
    private readonly Uri? endpoint;
    private readonly JournalWriter journal;
    private readonly IClock clock;
    private readonly ILog log;
    private readonly Func<Uri, FormUrlEncodedContent, Task<bool>> post;

    /// <param name="world">The world whose main thread hears the outcome.</param>
    /// <param name="supportHost">The support host's base address (http or https), or empty for none.</param>
    /// <param name="journal">The journal of the forms.</param>
    /// <param name="clock">The wall clock of the journal's lines.</param>
    /// <param name="log">The program's log.</param>
    /// <param name="post">Posts a form and tells whether the host took it; by default a web request.</param>
    public LocalSupportService(World world, string supportHost, JournalWriter journal, IClock clock, ILog log, Func<Uri, FormUrlEncodedContent, Task<bool>>? post = null)
    {
        ArgumentNullException.ThrowIfNull(supportHost);
        this.world = world ?? throw new ArgumentNullException(nameof(world));
        this.journal = journal ?? throw new ArgumentNullException(nameof(journal));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.post = post ?? PostOverTheWeb;
        endpoint = Endpoint(supportHost);
    }

    /// <summary>The support desk of the data directory <paramref name="directory"/>, posting to <paramref name="supportHost"/>.</summary>
    public static LocalSupportService In(World world, DataDirectory directory, string supportHost, IClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        return new LocalSupportService(world, supportHost, new JournalWriter(Path.Combine(directory.Services, JournalName), log), clock, log);
    }

    /// <summary>Where forms go for the host <paramref name="supportHost"/>: its address with <see cref="FormPath"/> under it; null for none.</summary>
    public static Uri? Endpoint(string supportHost)
    {
        ArgumentNullException.ThrowIfNull(supportHost);
        if (supportHost.Length == 0 || !Uri.TryCreate(supportHost, UriKind.Absolute, out var host) || (host.Scheme != Uri.UriSchemeHttps && host.Scheme != Uri.UriSchemeHttp))
        {
            return null;
        }

        var baseAddress = host.AbsoluteUri.EndsWith('/') ? host : new Uri(host.AbsoluteUri + "/");
        return new Uri(baseAddress, FormPath);
    }

    public void Submit(IReadOnlyList<KeyValuePair<string, string>> fields, Action<SupportOutcome> done)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ArgumentNullException.ThrowIfNull(done);
        if (endpoint is null)
        {
            Finish(fields, SupportOutcome.Kept, done);
            return;
        }

        _ = Send(endpoint, fields, done);
    }

    private async Task Send(Uri to, IReadOnlyList<KeyValuePair<string, string>> fields, Action<SupportOutcome> done)
    {
        var outcome = SupportOutcome.Failed;
        try
        {
            using var form = new FormUrlEncodedContent(fields);
            outcome = await post(to, form).ConfigureAwait(false) ? SupportOutcome.Sent : SupportOutcome.Failed;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or IOException)
        {
            log.Warn($"Support: the form could not be posted: {e.Message}");
        }

        Finish(fields, outcome, done);
    }

    // The journal line and the answer go through the main thread, in the order the answers come.
    private void Finish(IReadOnlyList<KeyValuePair<string, string>> fields, SupportOutcome outcome, Action<SupportOutcome> done) => world.Post(() =>
    {
        using (var line = new JournalLine(clock.UtcNow))
        {
            line.Json.WriteString("outcome", outcome.ToString().ToLowerInvariant());
            line.Json.WriteStartObject("form");
            foreach (var (key, value) in fields)
            {
                line.Json.WriteString(key, value);
            }

            line.Json.WriteEndObject();
            journal.Append(line.Finish());
        }

        log.Info($"Support: a form of {fields.Count} fields was {outcome.ToString().ToLowerInvariant()}");
        done(outcome);
    });

    private static async Task<bool> PostOverTheWeb(Uri to, FormUrlEncodedContent form)
    {
        using var response = await Client.PostAsync(to, form).ConfigureAwait(false);
        return response.IsSuccessStatusCode;
    }
}
