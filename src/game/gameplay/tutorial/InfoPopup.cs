using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

/// <summary>A mode's info popup: its picture, its name and a line on how it plays.</summary>
public sealed class InfoPopup : Component
{
    /// <summary>The name the screen stack knows it by.</summary>
    public const string ScreenName = "InfoPopup";

    /// <summary>The mode's name.</summary>
    public Label? titleTxt;

    /// <summary>How the mode plays.</summary>
    public Label? infoTxt;

    /// <summary>The classic game's picture; hidden until the popup is told its mode.</summary>
    public GameObject? classic;

    /// <summary>The match mode's picture; hidden until the popup is told its mode.</summary>
    public GameObject? multiplayer;

    /// <summary>Fills the popup for <paramref name="infoMode"/>; a mode without a text of its own keeps the template's texts and shows no picture.</summary>
    public void SetPopupData(GameModes infoMode)
    {
        var (picture, titleId, bodyId) = infoMode switch
        {
            GameModes.MultiplayerMode => (multiplayer, "txt_multiplayer", "txtInfoMultiplayer"),
            GameModes.ClassicMode => (classic, "txtClassicCaps", "txtInfoClassic"),
            _ => ((GameObject?)null, (string?)null, (string?)null),
        };
        if (picture is null || titleId is null || bodyId is null)
        {
            return;
        }

        picture.SetActive(true);
        LocalizationExtention.setTextWithID(titleTxt, titleId);
        LocalizationExtention.setTextWithID(infoTxt, bodyId);
    }

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close, 1);

    private void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
