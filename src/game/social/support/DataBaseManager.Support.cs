using System.Globalization;
using System.Runtime.InteropServices;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

// The support post: a query of the support form as a web form for the publisher's support desk.
public sealed partial class DataBaseManager : Component
{
    /// <summary>The product name the support desk files a query under.</summary>
    public const string ProductName = "Tessarine";

    /// <summary>What separates the parts of a query's comment.</summary>
    public const string CommentSeparator = " ## ";

    /// <summary>The manager of <paramref name="world"/>'s scene, made when there is none, that support queries go through.</summary>
    internal static DataBaseManager ForSupport(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.FindObjectOfType<DataBaseManager>() ?? new GameObject(nameof(DataBaseManager)).AddComponent<DataBaseManager>();
    }

    /// <summary>The fields of the support desk's web form for <paramref name="comment"/>, in the order the desk reads them.</summary>
    public static IReadOnlyList<KeyValuePair<string, string>> SupportForm(UserProfile? profile, string comment)
    {
        ArgumentNullException.ThrowIfNull(comment);
        return
        [
            new("AppVersion", profile?.AppVersion ?? string.Empty),
            new("OS", RuntimeInformation.OSDescription),
            new("platform", profile?.PlatForm ?? string.Empty),
            new("Model", "Desktop " + RuntimeInformation.OSArchitecture.ToString()),
            new("isPaying", (profile?.GetTotalInApps() ?? 0) != 0 ? "1" : "0"),
            new("Comment", comment),
            new("appname", ProductName),
        ];
    }

    /// <summary>Sends the query: the e-mail, the topic and the message joined into one comment; <paramref name="done"/> hears what became of it.</summary>
    public void SubmitUserQuery(string email, string queryType, string comment, Action<SupportOutcome>? done = null)
    {
        ArgumentNullException.ThrowIfNull(email);
        ArgumentNullException.ThrowIfNull(queryType);
        ArgumentNullException.ThrowIfNull(comment);
        SendComment(string.Join(CommentSeparator, email, queryType, comment), done);
    }

    /// <summary>Posts <paramref name="comment"/> with the game's and the device's details to the support desk.</summary>
    public void SendComment(string comment, Action<SupportOutcome>? done = null)
    {
        var log = GameServices.Current.Log;
        GameServices.Current.Support.Submit(SupportForm(UserProfile.Instance, comment), outcome =>
        {
            log.Info(outcome == SupportOutcome.Failed ? "OOps!!!!!!" : "Support query " + outcome.ToString().ToLower(CultureInfo.InvariantCulture));
            done?.Invoke(outcome);
        });
    }
}
