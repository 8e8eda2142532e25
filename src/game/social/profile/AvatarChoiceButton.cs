using Tessarine.Engine;

namespace Tessarine.Social;

/// <summary>One avatar to choose in the profile editor: a press makes it the player's picture.</summary>
public sealed class AvatarChoiceButton : Component
{
    /// <summary>The avatar's number.</summary>
    public int id;

    /// <summary>The ring shown while this avatar is in use.</summary>
    public GameObject? ring;

    /// <summary>The avatar's button.</summary>
    public void OnAvatarChoicePressed() => GameObject.GetComponentInParent<EditProfilePopup>()?.ChooseAvatar(id);
}
