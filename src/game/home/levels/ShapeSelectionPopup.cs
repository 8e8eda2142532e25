using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Gameplay;

namespace Tessarine.Home;

/// <summary>
/// The pre-game choice of a square or a hexagon board, with a tick that stops the popup from opening again. Both boards
/// start the same level; the tick is stored only when a board is chosen.
/// </summary>
public sealed class ShapeSelectionPopup : Component
{
    /// <summary>Shown while the player has ticked that the popup should not open again.</summary>
    public GameObject? checkmark;

    public Label? title;
    public Label? grid;
    public Label? gridHexa;

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    public void OnPlaySquareButtonPressed() => GuardedPress.Run(this, OnPlay, PressFeedback.Close);

    public void OnPlayHexaButtonPressed() => GuardedPress.Run(this, OnPlay, PressFeedback.Close);

    public void OnCheckmarkButtonPressed() => GuardedPress.Run(this, ToggleCheckmark, PressFeedback.Close);

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    private void ToggleCheckmark() => checkmark?.SetActive(!checkmark.ActiveSelf);

    private void OnPlay()
    {
        Prefs.SetInt(LevelScreens.ShapeSelectionPopupHideKey, checkmark is { ActiveSelf: true } ? 1 : 0);
        UserProfile.Instance?.SetDataForSelection();
        StartRoutine(LevelStart.AfterReviewCheck(this));
    }
}
