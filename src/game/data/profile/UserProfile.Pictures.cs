using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Data;

// The player's pictures: the avatar chosen in the shop, the games service's picture, and the default for a player with neither.
public sealed partial class UserProfile
{
    /// <summary>The picture shown for a player who has neither an avatar nor a picture of the games service.</summary>
    public Sprite defaultPhoto = AvatarArt.Default;

    /// <summary>The avatar chosen in the shop; the default picture until one is chosen.</summary>
    public Sprite? playerAvatarImage;

    /// <summary>The avatar the player chose, by its number among the avatars; none (or any other number) for the default picture.</summary>
    public const string PlayerAvatarKey = "PlayerAvatar";

    /// <summary>The number of the avatar chosen, or -1 for none.</summary>
    public int ChosenAvatar => Preferences.GetInt(PlayerAvatarKey, -1) is var id && id >= 0 && id < AvatarArt.ChoiceCount ? id : -1;

    /// <summary>The picture the games service gives; the default picture until it gives one.</summary>
    public Sprite? playerDisplayImage;

    /// <summary>The chosen avatar when there is one, else the games service's picture when there is one, else the default picture.</summary>
    public Sprite GetProfilePicture()
    {
        if (playerAvatarImage is { } avatar && !ReferenceEquals(avatar, defaultPhoto))
        {
            return avatar;
        }

        if (playerDisplayImage is { } display && !ReferenceEquals(display, defaultPhoto))
        {
            return display;
        }

        return playerAvatarImage ?? defaultPhoto;
    }

    /// <summary>Chooses avatar <paramref name="id"/>, keeps the choice, and tells whoever shows the picture; a number that is no avatar changes nothing.</summary>
    public void ChooseAvatar(int id)
    {
        if (id < 0 || id >= AvatarArt.ChoiceCount)
        {
            return;
        }

        Preferences.SetInt(PlayerAvatarKey, id);
        ShowChosenAvatar();
        Shop.CustomizeShopPopup.RaiseAvatarChanged();
    }

    // The stored choice becomes the avatar picture; a stored number that is no avatar leaves the default.
    private void ShowChosenAvatar() => playerAvatarImage = ChosenAvatar is var id and >= 0 ? AvatarArt.Choice(id) : defaultPhoto;

    /// <summary>The name the player goes by: the nickname when one is set, else the games service's name, else nothing.</summary>
    public string ShownName()
    {
        var record = _UserProfileData;
        return Named(record._UserNickName) ? record._UserNickName! : Named(record._UserName) ? record._UserName! : string.Empty;
    }

    /// <summary>Whether a stored name is one: neither empty nor the record's mark for no value.</summary>
    public static bool Named(string? name) => !string.IsNullOrEmpty(name) && name != UserProfileData.NotAvailable;
}
