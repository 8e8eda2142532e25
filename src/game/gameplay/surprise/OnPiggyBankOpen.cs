using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Frame.Sound;

namespace Tessarine.Gameplay;

/// <summary>
/// The piggy chest's receiver: the chest's timeline calls it at its moments, and it plays the chest's sounds, opens the game
/// screen's surprise-power panel and removes the chest.
/// </summary>
public sealed class OnPiggyBankOpen : Component
{
    /// <summary>The chest to remove at the end.</summary>
    public GameObject? ChestRewardObj;

    /// <summary>The chest's fall.</summary>
    public string OnFall_Sound = GameSounds.OnFall_Sound;

    /// <summary>The chest's opening.</summary>
    public string OnOpen_Sound = GameSounds.OnOpen_Sound;

    /// <summary>The surprise-power panel's appearance.</summary>
    public string OnSurprisePopup_Sound = GameSounds.OnSurprisePowerPopup_Sound;

    /// <summary>The chest begins to fall.</summary>
    public void OnPiggyBank_Fall() => Play(OnFall_Sound);

    /// <summary>The chest bursts open.</summary>
    public void OnPiggyBank_Open() => Play(OnOpen_Sound);

    /// <summary>The powers come out of the chest.</summary>
    public void OnSurprisePower_Appear() => Play(OnSurprisePopup_Sound);

    /// <summary>The chest is open: the game screen's surprise-power panel comes on and opens.</summary>
    public void onPiggyBankOpened()
    {
        if (UI_Manager.instance?.SurprisePowerPanel is not { } panel || !panel.Alive())
        {
            return;
        }

        panel.SetActive(true);
        Play(OnSurprisePopup_Sound);
        SpecialDiceSettings.PopupIn_Animation(panel);
    }

    /// <summary>The chest's timeline has ended: the chest goes.</summary>
    public void destroy()
    {
        if (ChestRewardObj.Alive())
        {
            GameObject.Destroy(ChestRewardObj);
        }
    }

    private void Play(string clip)
    {
        var sounds = UIAudioController.Instance;
        sounds.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(clip));
    }
}
