using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Social;

namespace Tessarine.Home;

/// <summary>
/// The reward for the first or the second store review, from the tunable reward lists. It pays as it opens; the claim only
/// opens the gift and shows what was paid, and the great button closes it.
/// </summary>
public sealed class ReviewRewardPopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "ReviewRewardPopup";

    /// <summary>The first face's claim button.</summary>
    public GameObject? claimButtonObj;

    /// <summary>The second face's button, which closes the popup.</summary>
    public GameObject? greatButtonObj;

    /// <summary>The second face's line.</summary>
    public GameObject? enjoyRewardObj;

    /// <summary>The first face's line.</summary>
    public GameObject? freeRewardObj;

    /// <summary>What was paid, shown once the gift has opened.</summary>
    public GameObject? rewardObj;

    /// <summary>The gift that opens.</summary>
    public GameObject? animationObj;

    /// <summary>The glow of the opening gift.</summary>
    public GameObject? giftObj;

    /// <summary>The panel of what was paid.</summary>
    public GameObject? powerPanelTrans;

    /// <summary>The coins paid.</summary>
    public Label? coinValueText;

    /// <summary>The powers paid.</summary>
    public Label? hintValueText;

    /// <summary>The power pictured in the gift.</summary>
    public Image? PowerInAnimation;

    /// <summary>The power pictured in the panel of what was paid.</summary>
    public Image? PowerOrignal;

    /// <summary>The power pictures: the bomb, then the swap power.</summary>
    public Sprite?[] PowerArray = new Sprite?[2];

    /// <summary>The power picture's own size.</summary>
    public Vector2 PowerNativeSize = new(96, 96);

    /// <summary>What the popup paid.</summary>
    public ReviewReward Paid { get; private set; }

    /// <summary>The claim: opens the gift and shows what was paid.</summary>
    public void OnClaimButtonPressed()
    {
        if (GuardedPress.Run(this, static () => { }, lockSeconds: 2, handlerDelay: 0))
        {
            StartRoutine(Reveal());
        }
    }

    /// <summary>The great button: closes the popup.</summary>
    public void OnGreatButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true));

    protected override void OnEnable()
    {
        claimButtonObj?.SetActive(true);
        freeRewardObj?.SetActive(true);
        animationObj?.SetActive(true);
        giftObj?.SetActive(false);
        greatButtonObj?.SetActive(false);
        enjoyRewardObj?.SetActive(false);
        rewardObj?.SetActive(false);

        var first = NativeReview_Manager.Existing?.IsFirstReviewAvailable() ?? false;
        var lists = RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData();
        var log = GameServices.Current.Log;
        Paid = ReviewRewardList.Parse(
            first ? lists.first_review_reward : lists.second_review_reward,
            first,
            item => log.Warn($"The review reward item \"{item}\" is not a name and a whole number joined by \"_\"; it is left out."));
        ShowPower();
        var profile = UserProfile.Instance;
        if (Paid.Coins > 0)
        {
            profile?.UpdateTotalCoin(Paid.Coins, CoinType.freeCoins, false);
            LocalizationExtention.setText(coinValueText, Paid.Coins.ToString(CultureInfo.InvariantCulture));
        }

        if (Paid.Powers > 0)
        {
            LocalizationExtention.setText(hintValueText, Paid.Powers.ToString(CultureInfo.InvariantCulture));
            profile?.UpdatePowerCount(GameDataType.BombPower, Paid.Powers);
        }

        coinValueText?.Transform.Parent?.GameObject.SetActive(Paid.Coins > 0);
        hintValueText?.Transform.Parent?.GameObject.SetActive(Paid.Powers > 0 || Paid.Swap);
        if (profile is not null)
        {
            GameServices.Current.Preferences.SetString(UserProfile.CollectedGiftKey, profile._UserProfileData._TotalBeatScore.ToString(CultureInfo.InvariantCulture) + ",");
        }
    }

    protected override void OnDisable()
    {
        if (UserProfile.Instance is { } profile)
        {
            profile.IsReviewRewardAvailable = false;
        }
    }

    private void ShowPower()
    {
        var picture = PowerArray[Paid.Swap ? 1 : 0];
        foreach (var image in new[] { PowerInAnimation, PowerOrignal })
        {
            if (image.Alive() && picture is not null)
            {
                image.Sprite = picture;
            }
        }

        if (PowerOrignal.Alive())
        {
            PowerOrignal.Transform.SizeDelta = Paid.PowerSize ?? PowerNativeSize;
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        Sound(GameSounds.Claim);
        yield return Wait.ForSeconds(0.5);
        giftObj?.SetActive(true);
        claimButtonObj?.SetActive(false);
        freeRewardObj?.SetActive(false);
        enjoyRewardObj?.SetActive(true);
        greatButtonObj?.SetActive(true);
        animationObj?.SetActive(true);
        if (animationObj.Alive())
        {
            animationObj.Transform.Scale(new Vector2(1.2f, 1.2f), 0.35).SetEase(EaseType.OutBack).SetLoops(4, LoopType.Yoyo);
        }

        Sound(GameSounds.GiftSoundClip);
        yield return Wait.ForSeconds(2.7);
        animationObj?.SetActive(false);
        if (powerPanelTrans.Alive())
        {
            powerPanelTrans.Transform.AnchoredPosition = new Vector2(14, -34);
        }

        rewardObj?.SetActive(true);
    }

    private void Sound(string name)
    {
        if (UIAudioController.Existing is { } audio)
        {
            audio.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(name));
        }
    }
}
