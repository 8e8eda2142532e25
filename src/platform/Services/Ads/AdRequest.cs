namespace Tessarine.Platform.Services.Ads;

/// <summary>One ad request and its extras, such as "npa" ("1" asks for ads that are not personalised).</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    /// <summary>The extra that asks for ads that are not personalised.</summary>
    public const string NonPersonalisedKey = "npa";

    /// <summary>A request whose only extra is "npa" with the decimal text of <paramref name="npaValue"/>.</summary>
    public static AdRequest WithNpa(int npaValue) =>
        new(new Dictionary<string, string>(StringComparer.Ordinal) { [NonPersonalisedKey] = npaValue.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    /// <summary>The "npa" extra, or null when the request carries none.</summary>
    public string? Npa => Extras.TryGetValue(NonPersonalisedKey, out var value) ? value : null;
}
