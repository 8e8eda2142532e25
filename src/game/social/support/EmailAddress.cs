using System.Text.RegularExpressions;

namespace Tessarine.Social;

/// <summary>The e-mail check of the support and feedback forms.</summary>
public static class EmailAddress
{
    /// <summary>The pattern a whole address must match: a local part, "@", and a dotted address of four numbers or a domain.</summary>
    public const string Pattern =
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@((([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])\.([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])){1}|([a-zA-Z0-9]+[\w-]+\.)+[a-zA-Z]{1}[a-zA-Z0-9-]{1,23})$";

    // A pattern of nested repeats can take long over a long text that nearly matches; past this, the text is not an address.
    private static readonly Regex Matcher = new(Pattern, RegexOptions.None, TimeSpan.FromMilliseconds(250));

    /// <summary>Whether <paramref name="text"/> matches the pattern; a missing text never does.</summary>
    public static bool MatchEmailPattern(string? text)
    {
        if (text is null)
        {
            return false;
        }

        try
        {
            return Matcher.IsMatch(text);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>Whether the form takes <paramref name="email"/>: its trimmed text is longer than one character and matches.</summary>
    public static bool IsValid(string? email)
    {
        var trimmed = email?.Trim() ?? string.Empty;
        return trimmed.Length > 1 && MatchEmailPattern(trimmed);
    }
}
