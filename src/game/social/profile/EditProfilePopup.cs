using System.Xml;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Shop;

namespace Tessarine.Social;

/// <summary>
/// The profile editor "EditProfilePopup": the nickname the player goes by, with the avatar and the way to change it. It starts
/// from the profile's names each time it shows; only save changes the stored nickname, and only with a name typed.
/// </summary>
public sealed class EditProfilePopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = HomeScreenNames.EditProfilePopup;

    /// <summary>The save button's label.</summary>
    public const string SendLabel = "txt-send";

    /// <summary>The most UTF-16 units a nickname typed here may have.</summary>
    public const int NicknameLimit = 20;

    /// <summary>What the win ratio shows: the game keeps no record of matches.</summary>
    public const string NoWinLossRatio = "0%";

    /// <summary>The nickname field.</summary>
    public InputField inputField = null!;

    /// <summary>The save button, with its label <see cref="SendLabel"/>.</summary>
    public KitButton saveButton = null!;

    /// <summary>The profile picture.</summary>
    public Image avatar = null!;

    /// <summary>The share of matches won.</summary>
    public Label winLossRatio = null!;

    /// <summary>The matches played, as the template has it.</summary>
    public Label totalMultiplayerGame = null!;

    /// <summary>The matches won, as the template has it.</summary>
    public Label totalMultiplayerWon = null!;

    /// <summary>The matches tied, as the template has it.</summary>
    public Label totalMultiplayertied = null!;

    /// <summary>The avatars to choose, in order; each holds its ring, shown round the avatar in use.</summary>
    public List<AvatarChoiceButton> avatarChoices = [];

    /// <summary>The nickname that save stores: the field's text when editing last ended with one, empty after clear.</summary>
    public string nickName = string.Empty;

    private bool listening;

    /// <summary>Save: stores the nickname (none typed changes nothing) and closes.</summary>
    public void OnSaveButtonPressed() => GuardedPress.Run(this, Save, lockSeconds: 1);

    /// <summary>Change avatar: opens the customise shop over the editor.</summary>
    public void OnChangeAvatarButtonPressed() => GuardedPress.Run(this, ChangeAvatar, lockSeconds: 1);

    /// <summary>Close: leaves the stored nickname as it is.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close, 1);

    /// <summary>Clear: empties the field and the nickname to save.</summary>
    public void OnClearButtonPressed() => GuardedPress.Run(this, Clear, PressFeedback.Close, 1);

    /// <summary>An avatar was pressed: it becomes the player's picture at once, on the home screen too.</summary>
    public void ChooseAvatar(int id) => GuardedPress.Run(this, () => UserProfile.Instance?.ChooseAvatar(id));

    /// <summary>The field's text changed: save takes presses while the text is not blank.</summary>
    public void OnValueChange(string text) => ShowSave(!string.IsNullOrWhiteSpace(text));

    /// <summary>Editing ended: the same rule for save, and a text that is not blank becomes the nickname to save.</summary>
    public void OnEndEdit(string text)
    {
        var named = !string.IsNullOrWhiteSpace(text);
        ShowSave(named);
        if (named)
        {
            nickName = text;
        }
    }

    protected override void OnEnable()
    {
        CustomizeShopPopup.OnAvatarChanged += ShowAvatar;
        inputField.InputCheck = Storable;
        ShowAvatar();
        winLossRatio.Value = NoWinLossRatio;
        ShowSave(false);
        if (UserProfile.Instance is { } profile)
        {
            var record = profile._UserProfileData;
            if (UserProfile.Named(record._UserNickName))
            {
                inputField.Text = record._UserNickName!;
            }
            else if (UserProfile.Named(record._UserName))
            {
                inputField.Text = record._UserName!;
            }
        }

        // Listening starts after the field is filled, so the name already there leaves save off until the player edits.
        inputField.OnValueChanged.AddListener(OnValueChange);
        inputField.OnEndEdit.AddListener(OnEndEdit);
        listening = true;
    }

    protected override void OnDisable()
    {
        CustomizeShopPopup.OnAvatarChanged -= ShowAvatar;
        inputField.InputCheck = null;
        if (listening)
        {
            inputField.OnValueChanged.RemoveAllListeners();
            inputField.OnEndEdit.RemoveAllListeners();
            listening = false;
        }
    }

    // The filter of the game's text fields, and nothing the profile file cannot hold: the two characters U+FFFE and U+FFFF
    // have no place in its XML, and a nickname with one would stop every later save of the profile.
    private static bool Storable(char character) => CharacterFilter.Allows(character) && XmlConvert.IsXmlChar(character);

    private void ShowAvatar()
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (avatar.Alive())
        {
            avatar.Sprite = profile.GetProfilePicture();
        }

        foreach (var choice in avatarChoices)
        {
            choice.ring?.SetActive(choice.id == profile.ChosenAvatar);
        }
    }

    private void ShowSave(bool on)
    {
        if (saveButton.Alive() && saveButton.Interactable != on)
        {
            saveButton.Interactable = on;
        }
    }

    private void Save()
    {
        UserProfile.Instance?._UserProfileData.setUserNickName(nickName);
        Back();
    }

    private static void ChangeAvatar() =>
        StackManager.Instance?.SpawnUIScreen(CustomizeShopPopup.ScreenName, false, 0, true, false)?.GetComponent<CustomizeShopPopup>()?.setTab(Origin.profile);

    private void Clear()
    {
        inputField.Text = string.Empty;
        nickName = string.Empty;
    }

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);
}
