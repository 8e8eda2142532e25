namespace Tessarine.Platform.Services;

/// <summary>The publisher's support desk: it takes the fields of a support form and says what became of them.</summary>
public interface ISupportService
{
    /// <summary>
    /// Hands over the form's <paramref name="fields"/>, in order; <paramref name="done"/> runs on the main thread in a later
    /// frame with what became of them. Returns at once.
    /// </summary>
    void Submit(IReadOnlyList<KeyValuePair<string, string>> fields, Action<SupportOutcome> done);
}
