using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Social;

/// <summary>
/// The achievements screen: one row for each listed achievement with its title, its current tier's description, progress and
/// reward, and three stars for the tiers collected. A reached tier offers its collect button; collecting advances the store,
/// pays the tier's coins and opens the reward popup, and when that closes the row moves on to its next tier or its check mark.
/// </summary>
public sealed class AchievementScreen : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = HomeScreenNames.AchievementScreen;

    /// <summary>The counter of collects, kept for the rating prompt.</summary>
    public const string RateUsCountKey = "Ac_Rateus_count";

    /// <summary>A row's name before its position in the store's list, counted from 1.</summary>
    public const string RowPrefix = "ach-";

    public const string TitlePath = "text-contents/txt-title";
    public const string DescPath = "text-contents/txt-desc";
    public const string LinePath = "text-contents/img-Line";
    public const string ScorePath = "progress-content/txt_achScore";
    public const string BarPath = "progress-content/bar-enable";
    public const string BarFillPath = "progress-content/achievement_bar_fill";
    public const string RewardPath = "reward-content";
    public const string RewardValuePath = "reward-content/txt-rewardValue";
    public const string RewardLabelPath = "reward-content/txt-reward";
    public const string CollectPath = "reward-content/btn-collect";
    public const string CollectPressPath = "reward-content/btn-collect/achievement_press";
    public const string CheckmarkPath = "img-checkmark";
    public const string CheckmarkBurstPath = "img-checkmark/star_particlegreen";

    /// <summary>The child of the rows' parent, counted from 0, whose separator line is hidden.</summary>
    public const int LastLinePosition = 10;

    /// <summary>The row template; its parent holds the rows.</summary>
    public GameObject? achTemplate;

    /// <summary>The store's list itself: changes made here are the store's.</summary>
    public List<Achievements> achievemetnsDetails = [];

    /// <summary>The scroll view of the rows.</summary>
    public ScrollRect? scrollRect;

    /// <summary>The reward of the row being collected.</summary>
    public int coinRemain;

    /// <summary>The tier position shown by the row being built.</summary>
    public int targetID;

    /// <summary>The rows' parent.</summary>
    public RectTransform? archTemplateParent;

    /// <summary>The row being collected.</summary>
    public RectTransform? CurrentContent;

    /// <summary>The path of lit star <paramref name="k"/> (1 to 3).</summary>
    public static string EnableStar(int k) => "stars-content/star-" + k.ToString(CultureInfo.InvariantCulture) + "/enable-star";

    /// <summary>The path of unlit star <paramref name="k"/>.</summary>
    public static string DisableStar(int k) => "stars-content/star-" + k.ToString(CultureInfo.InvariantCulture) + "/disable-star";

    /// <summary>The path of star <paramref name="k"/>'s collect animation.</summary>
    public static string StarAnimation(int k) => "stars-content/star-" + k.ToString(CultureInfo.InvariantCulture) + "/achievement_star";

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>Called by the reward popup when it closes: the collected row moves on.</summary>
    public void OnReawrdVideoScreenBack(bool isGotReward)
    {
        _ = isGotReward;
        if (!CurrentContent.Alive() || Position(CurrentContent.GameObject) is not { } index || index >= achievemetnsDetails.Count)
        {
            InputController.EnableInput(false);
            return;
        }

        var entry = achievemetnsDetails[index];
        StartRoutine(OnAchievementCollectAnim(index, CurrentContent, entry.star - 1));
    }

    /// <summary>A row's collect button.</summary>
    public void OnCollectPressed(GameObject row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!InputController.canInput || Position(row) is not { } index || index >= achievemetnsDetails.Count)
        {
            return;
        }

        // Input stays locked until the popup has shown the payment and the row has moved on.
        InputController.DisableInputForDelay(4f);
        FrameNeighbours.Sounds?.OnButtonTap();
        var entry = achievemetnsDetails[index];
        if (UserDataManager.instance?.UpdateAchievementsData(int.Parse(entry.id, CultureInfo.InvariantCulture)) is not { } reward)
        {
            InputController.EnableInput(false);
            return;
        }

        var preferences = GameServices.Current.Preferences;
        preferences.SetInt(RateUsCountKey, preferences.GetInt(RateUsCountKey) + 1);
        if (scrollRect.Alive())
        {
            scrollRect.Enabled = false;
        }

        // The tier is paid as it is collected; the popup only shows the coins arriving.
        coinRemain = reward.Value;
        UserProfile.Instance?.UpdateTotalCoin(coinRemain, CoinType.freeCoins, false);
        Find(row, CollectPressPath)?.SetActive(true);
        CurrentContent = row.Transform;
        Invoke(callAchievementCollectVideo, 0.45);
    }

    /// <summary>Opens the reward popup with the collected tier's reward.</summary>
    public void callAchievementCollectVideo()
    {
        var popup = StackManager.Instance?.SpawnUIScreen(AchievementCollectVideo.ScreenName, false, true)?.GetComponent<AchievementCollectVideo>();
        if (popup is null)
        {
            OnReawrdVideoScreenBack(false);
            return;
        }

        popup.rewardValue = coinRemain;
    }

    /// <summary>Switches the scroll view on and hides the separator line of the eleventh child.</summary>
    public void scrollSet()
    {
        if (scrollRect.Alive())
        {
            scrollRect.Enabled = true;
        }

        if (archTemplateParent.Alive() && archTemplateParent.ChildCount > LastLinePosition)
        {
            archTemplateParent.GetChild(LastLinePosition).Find(LinePath)?.GameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        if (MainMenu.Instance is { } menu)
        {
            menu.OnNotificationStatus();
        }
    }

    protected override void Start()
    {
        BuildRows();
        Invoke(scrollSet, 0.5);
    }

    private void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    private void BuildRows()
    {
        if (UserDataManager.instance is not { } store || !achTemplate.Alive() || achTemplate.Parent is not { } parent)
        {
            return;
        }

        achievemetnsDetails = store.achDetails;
        archTemplateParent = parent.Transform;
        var multiplayer = GameServices.Current.Preferences.GetInt(UserDataManager.MultiplayerEnabledKey, 1) != 0;
        for (var i = 0; i < achievemetnsDetails.Count; i++)
        {
            var entry = achievemetnsDetails[i];
            if (!multiplayer && entry.id is "5" or "8")
            {
                entry.isShow = false;
            }

            if (!entry.isShow || entry.target.Count == 0)
            {
                continue;
            }

            targetID = Math.Clamp(entry.ShownTier, 0, entry.target.Count - 1);
            var tier = entry.target[targetID];
            var row = GameObject.Instantiate(achTemplate, parent);
            row.Transform.LocalScale = Vector2.One;
            for (var k = 1; k <= (entry.completed ? 3 : entry.star); k++)
            {
                LightStar(row, k);
            }

            if (entry.completed)
            {
                tier.currentScore = tier.totalScore;
            }

            LocalizationExtention.setTextWithID(Label(row, TitlePath), entry.title);
            ShowTier(row, tier);
            row.GetComponent<AchievementRow>()?.Bind(this);
            var collectable = AchievementRules.CanCollect(entry);
            Find(row, RewardLabelPath)?.SetActive(!collectable);
            Find(row, CollectPath)?.SetActive(collectable);
            if (collectable)
            {
                row.Transform.SetSiblingIndex(0);
            }

            if (entry.completed)
            {
                Find(row, RewardPath)?.SetActive(false);
                Find(row, CheckmarkPath)?.SetActive(true);
            }

            row.Name = RowPrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
            row.SetActive(true);
        }
    }

    // Desc, progress, bar and reward of one tier.
    private static void ShowTier(GameObject row, Ach_Target tier)
    {
        LocalizationExtention.setFormattedTextWithID(Label(row, DescPath), tier.desc, TextFormation.Of(Number(tier.totalScore)));
        LocalizationExtention.stringconversion(Label(row, DescPath), true);
        var shown = Math.Min(tier.currentScore, tier.totalScore);
        LocalizationExtention.setText(Label(row, ScorePath), Number(shown) + "/" + Number(tier.totalScore));
        if (Find(row, BarPath)?.GetComponent<Image>() is { } bar)
        {
            bar.FillAmount = tier.totalScore > 0 ? shown / tier.totalScore : 1;

            // A bar read from the right fills from the right.
            bar.FillOrigin = ArabicLanguageController.IsRightToLeftNow ? ImageFillOrigin.Right : ImageFillOrigin.Left;
        }

        LocalizationExtention.setText(Label(row, RewardValuePath), tier.completionRewards[0].Value.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator<Wait> OnAchievementCollectAnim(int index, RectTransform row, int collected)
    {
        var entry = achievemetnsDetails[index];
        var star = entry.star;
        var obj = row.GameObject;
        yield return Wait.ForSeconds(0.5);
        var reward = Find(obj, RewardPath);
        var animation = Find(obj, StarAnimation(star));
        var sounds = GameAudio.For(World).Sounds;
        if (star >= entry.targetCount)
        {
            animation?.SetActive(true);
            yield return Wait.ForSeconds(0.3);
            var delay = 0.7;
            var extras = new List<GameObject>();
            for (var j = 1; j <= 3 - entry.targetCount; j++)
            {
                if (Find(obj, EnableStar(j + 1)) is { ActiveSelf: false } && Find(obj, StarAnimation(j + 1)) is { } extra)
                {
                    delay -= 0.3;
                    extra.SetActive(true);
                    extras.Add(extra);
                    UIAudioController.Instance.OnPlayAudioOneShot(sounds.Effect(GameSounds.Star_Sound));
                    yield return Wait.ForSeconds(0.3);
                }
            }

            yield return Wait.ForSeconds(delay);
            Find(obj, CheckmarkPath)?.SetActive(true);
            Find(obj, CheckmarkBurstPath)?.SetActive(true);
            UIAudioController.Instance.OnPlayAudioOneShot(sounds.Effect(GameSounds.Green_Check_mark));
            reward?.SetActive(false);
            for (var k = 1; k <= 3; k++)
            {
                LightStar(obj, k);
            }

            animation?.SetActive(false);
            extras.ForEach(static e => e.SetActive(false));
        }
        else
        {
            if (Find(obj, BarPath)?.GetComponent<Image>() is { } bar)
            {
                Tween.To(bar, static b => b.FillAmount, static (b, v) => b.FillAmount = v, 0, 1).SetEase(EaseType.InSine);
            }

            if (reward is not null)
            {
                for (var c = 0; c < reward.Transform.ChildCount; c++)
                {
                    var child = reward.Transform.GetChild(c);
                    if (child.GameObject.Name == "btn-collect")
                    {
                        var button = child.GameObject;
                        child.Scale(0, 0.25).OnComplete(() => button.SetActive(false));
                    }
                    else
                    {
                        child.LocalScale = Vector2.Zero;
                        child.Scale(1, 0.25).SetDelay(0.25);
                    }
                }
            }

            yield return Wait.ForSeconds(0.5);
            UIAudioController.Instance.OnPlayAudioOneShot(sounds.Effect(GameSounds.Star_Sound));
            animation?.SetActive(true);
            yield return Wait.ForSeconds(0.5);
            var next = collected + 1;
            if (next < entry.target.Count)
            {
                ShowTier(obj, entry.target[next]);
                var collectable = AchievementRules.CanCollect(entry);
                Find(obj, RewardLabelPath)?.SetActive(!collectable);
                if (Find(obj, CollectPath) is { } button)
                {
                    button.Transform.LocalScale = Vector2.One;
                    button.SetActive(collectable);
                    Find(obj, CollectPressPath)?.SetActive(false);
                }
            }

            reward?.SetActive(true);
            yield return Wait.ForSeconds(0.5);
            LightStar(obj, star);
            animation?.SetActive(false);
        }

        if (scrollRect.Alive())
        {
            scrollRect.Enabled = true;
        }

        InputController.EnableInput(false);
    }

    private static void LightStar(GameObject row, int k)
    {
        Find(row, EnableStar(k))?.SetActive(true);
        Find(row, DisableStar(k))?.SetActive(false);
    }

    private static int? Position(GameObject row) =>
        row.Name.StartsWith(RowPrefix, StringComparison.Ordinal)
        && int.TryParse(row.Name.AsSpan(RowPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n - 1
            : null;

    private static GameObject? Find(GameObject row, string path) => row.Transform.Find(path)?.GameObject;

    private static Label? Label(GameObject row, string path) => Find(row, path)?.GetComponent<Label>();

    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
