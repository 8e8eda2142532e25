/*
 * Shows the profile's playerAvatarImage, or the result of GetProfilePicture when that is null;
 * without an image or a profile, the current sprite stays.
 */
using Tessarine.Data;
using Tessarine.Engine.UI;

namespace Tessarine.Social;

/// <summary>Puts the player's picture on a standings row.</summary>
public sealed class LeaderboardAvtar : Engine.Component
{
    public Image? Avtar;

    public void AssignRank()
    {
        if (Avtar is not null && UserProfile.Instance is { } profile)
        {
            Avtar.Sprite = profile.playerAvatarImage ?? profile.GetProfilePicture();
        }
    }

    protected override void OnEnable() => AssignRank();
}
