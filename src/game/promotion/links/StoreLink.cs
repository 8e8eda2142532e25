using System.Text.RegularExpressions;

namespace Tessarine.Promotion;

/// <summary>The store page of a promoted game, with the referrer code that tells which game sent the player there.</summary>
public static partial class StoreLink
{
    /// <summary>The start of every store link.</summary>
    public const string StorePrefix = "market://details?id=";

    /// <summary>What stands between the package id and the campaign code.</summary>
    public const string ReferrerPrefix = "&referrer=utm_source%3DSA%26utm_campaign%3D";

    /// <summary>Whether <paramref name="packageId"/> is a package id: two or more dot-separated names of letters, digits and "_", each starting with a letter.</summary>
    public static bool IsPackageId(string? packageId) => packageId is { Length: > 0 and <= 255 } && PackageId().IsMatch(packageId);

    /// <summary>The store link of <paramref name="packageId"/> with <paramref name="campaign"/>, or null when the package id is not one.</summary>
    public static string? For(string? packageId, string? campaign)
    {
        if (!IsPackageId(packageId))
        {
            return null;
        }

        return StorePrefix + Uri.EscapeDataString(packageId!) + ReferrerPrefix + Uri.EscapeDataString(campaign ?? "");
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*(\\.[A-Za-z][A-Za-z0-9_]*)+\\z", RegexOptions.CultureInvariant)]
    private static partial Regex PackageId();
}
