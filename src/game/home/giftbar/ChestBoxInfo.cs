/*
 * Drives the gift bar's information popup, whose objects GiftBarTemplates.ChestInfo builds and
 * stores in the public fields here. Each time it is enabled it reads the reward list from the
 * remote configuration, fills the three chest rows from it, then reads the saved bar fill and sets
 * the bar and the claim button. RewardGift finds the parts of a row by their names, so those names
 * must match the template's.
 */
using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Home;

/// <summary>
/// The gift bar's information: the bar, and what each of its three chests holds; its claim opens the chest once the bar
/// reaches the first chest. Nothing fills the bar, so the claim stays shut.
/// </summary>
public sealed class ChestBoxInfo : Component
{
    public const string ScreenName = "ChestBoxInfoPopup";

    public Kit.KitButton? claim_btn;
    public Image? barImage;
    /// <summary>
    /// The order is fixed by RewardGift: coin, hint power, swap power.
    /// </summary>
    public List<Sprite?> gift_sprites = [null, null, null];
    public GameObject?[] gift_reward_bg = new GameObject?[3];
    public float PreBarFillValue;
    public List<string> coinValueGift1 = [];
    public List<string> coinValueGift2 = [];
    public List<string> coinValueGift3 = [];

    public void OnClaimButtonPressed() => GuardedPress.Run(this, OnClaim, PressFeedback.Close);

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    protected override void OnEnable()
    {
        // Without a fetched configuration the defaults of a new RemoteConfigData serve. All three
        // chests get their own copy of this one list.
        var list = (FirebaseController.remoteConfig?.remoteConfigData ?? new RemoteConfigData()).GiftReward_Gift1;
        coinValueGift1 = [.. list.Split(',')];
        coinValueGift2 = [.. coinValueGift1];
        coinValueGift3 = [.. coinValueGift1];
        RewardGift(0, coinValueGift1);
        RewardGift(1, coinValueGift2);
        RewardGift(2, coinValueGift3);

        var profile = UserProfile.Instance;
        PreBarFillValue = GameServices.Current.Preferences.GetFloat(GiftRescuePopup.BarFillKey, 0);
        // The 0.34 and 1 stand in for the first and third chest's levels when there is no profile.
        var (claimable, drawn) = GiftRewards.Claim(PreBarFillValue, profile?.GiftBarLevel_1 ?? 0.34f, profile?.GiftBarLevel_3 ?? 1f);
        if (barImage.Alive())
        {
            barImage.FillAmount = drawn;
        }

        // A shut claim shows in the kit's disabled look, whose label still reads.
        if (claim_btn.Alive())
        {
            claim_btn.Interactable = claimable;
        }
    }

    private void OnClaim()
    {
        // This popup is closed before the next one is spawned; in the other order the back step
        // would run with the reward popup already up.
        StackManager.Instance?.OnBackButtonPressed(true);
        StackManager.Instance?.SpawnUIScreen(ScreenNames.GiftBarRewardPopup, false, true);
    }

    private void RewardGift(int row, List<string> items)
    {
        // A slot not yet filled is skipped, so being enabled before the rows exist does no harm
        // here.
        if (gift_reward_bg[row] is not { } bg)
        {
            return;
        }

        var (height, inner) = GiftRewards.RowHeights(items.Count);
        bg.Transform.SizeDelta = new Vector2(bg.Transform.SizeDelta.X, height);
        var container = bg.Transform.Find("Vertical_container");
        if (container is null)
        {
            return;
        }

        container.SizeDelta = new Vector2(container.SizeDelta.X, inner);
        var parsed = GiftRewards.Parse(string.Join(',', items));
        // The loop stops at the shorter of the rewards and the row's items, so with the template's
        // three items a fourth reward is not drawn.
        for (var i = 0; i < parsed.Count && i < container.ChildCount; i++)
        {
            var child = container.GetChild(i);
            var sprite = parsed[i].Name switch
            {
                GiftRewards.Coin => gift_sprites[0],
                GiftRewards.HintPower => gift_sprites[1],
                GiftRewards.SwapPower => gift_sprites[2],
                _ => null,
            };
            if (sprite is not null && child.GameObject.GetComponentInChildren<Image>() is { } picture)
            {
                picture.Sprite = sprite;
            }

            // The "or" joins only the names, so a label is needed in every case. An unknown name
            // leaves picture and text as they were.
            if (child.Find("reward-value-bg/Text")?.GameObject.GetComponent<Label>() is { } text && parsed[i].Name is GiftRewards.Coin or GiftRewards.HintPower or GiftRewards.SwapPower)
            {
                LocalizationExtention.setText(text, parsed[i].Value.ToString(CultureInfo.InvariantCulture));
            }

            child.GameObject.SetActive(true);
            // The plus stands between rewards: of two, the first shows it and the last does not.
            child.Find("plus-text")?.GameObject.SetActive(i < parsed.Count - 1);
        }
    }
}
