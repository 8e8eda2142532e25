/*
 * Runs the level list while it is on screen and answers its buttons and fields.
 * EpisodeScreenTemplate.Build adds this component, fills its public fields and binds its press
 * methods. Enabling it copies the size numbers from UserProfile into the fields, subscribes to the
 * ad events and writes the title; disabling it drops those subscriptions. Presses run either
 * through GuardedPress or through Tap, which refuses a press while InputController has input
 * switched off. The cached Instance lives in Shared, reached through WorldLocal.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;

namespace Tessarine.Home;

/// <summary>
/// The level list of the level-based modes: the mode's title, the levels, a skip for a video and the size fields of a test
/// level. This game has no levels to play, so a level button only waits a moment.
/// </summary>
public sealed class EpisodeScreen : Component
{
    public const string TitleId = "txtClassicCaps";
    public const string DescriptionId = "txtClassicDesc";

    private static readonly Color SubtitleColour = new(166 / 255f, 232 / 255f, 1f);
    private static readonly Color OpenLevelColour = new(166 / 255f, 203 / 255f, 247 / 255f);

    private static Shared S => WorldLocal<Shared>.Current;

    public GameObject? container;
    public GameObject? containerL;
    public InputField? rowInput;
    public InputField? colInput;
    public InputField? mineInput;
    public InputField? probInput;
    public Label? modeTitleTxt;
    public Label? modeTitleSub;
    public Sprite? Skip_status_blue;
    public List<int> bonusLevelsBeforeThis = [];

    /// <summary>The level list, found in the scene on first use.</summary>
    public static EpisodeScreen? Instance
    {
        get
        {
            // The screen is searched for again once the cached one is no longer alive, so a
            // rebuilt screen replaces a destroyed one without a reset. With none in the scene the
            // getter gives null, and the next read searches again.
            if (!S.Instance.Alive())
            {
                S.Instance = World.Current.FindObjectOfType<EpisodeScreen>();
            }

            return S.Instance.OrNone();
        }
    }

    /// <summary>Reverses the order of <paramref name="parent"/>'s children.</summary>
    public static void ReverseOrderOfChildren(GameObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Takes the first child each time and puts it just before those already moved: A B C
        // becomes B C A, then C B A. The child left at the front at the end needs no move, so the
        // loop stops one short, and a parent with one child or none stays as it is.
        for (var i = 0; i < parent.ChildCount - 1; i++)
        {
            parent.GetChild(0).Transform.SetSiblingIndex(parent.ChildCount - 1 - i);
        }
    }

    public void OnBackButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true));

    public void OnCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnCustomiseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CustomizeShopPopup.ScreenName, false, 0, true, false));

    public void OnBoardTypeButtonPressed() => Tap(0.1f);

    public void OnDifficultyButtonPressed() => Tap(0.1f);

    public void OnLevelButtonPressed()
    {
        // Input is held for 1 second and the routine waits 0.6, so the wait normally ends before
        // another press gets through.
        if (Tap(1))
        {
            StartRoutine(LevelWait());
        }
    }

    public void OnSkipButtonPressed() => GuardedPress.Run(this, OnSkip);

    /// <summary>Starts tip 101 on the level list, or, in a creator build, only marks it seen.</summary>
    public void OnClassicHelpTip()
    {
        if (Constants.isCreator)
        {
            GameServices.Current.Preferences.SetInt(LevelScreens.ClassicEpisodeHelpTipKey, 1);
            return;
        }

        StackManager.Instance?.SpawnUIScreen(ScreenNames.HelpTipsPopup, false, true)?.GetComponent<HelpTipsPopup>()?.OnPlayHelpTip(101, null, null, null);
    }

    /// <summary>Shows <paramref name="cell"/> as the open level <paramref name="level"/>.</summary>
    public void SetAsOpenLevel(GameObject cell, int level, int levelType)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.Transform.Find("regular") is { } regular)
        {
            // EpisodeScreenTemplate.Cell makes img-lock and img-level-bg under these names; a name
            // the cell lacks, such as img-hard, is passed over by the null check.
            foreach (var name in new[] { "img-lock", "img-hard", "img-level-bg", "img-level-bg-u" })
            {
                regular.Find(name)?.GameObject.SetActive(false);
            }

            regular.Find("img-level-bg-o")?.GameObject.SetActive(true);
            if (regular.Find("txt-level")?.GameObject.GetComponent<Label>() is { } number)
            {
                LocalizationExtention.setText(number, level.ToString(CultureInfo.InvariantCulture));
                number.Color = OpenLevelColour;
                number.FontSize = 38;
            }
        }

        cell.Transform.Find("skip")?.GameObject.SetActive(false);
        cell.Transform.Find("level_selected")?.GameObject.SetActive(false);
        if (cell.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
    }

    /// <summary>Does nothing: no store edition of this game shows a banner of its own here.</summary>
    public void ManageStaticBannerForWSA()
    {
    }

    protected override void OnEnable()
    {
        Bind(rowInput, static v => UserProfile.CurrentRow = v, UserProfile.CurrentRow);
        Bind(colInput, static v => UserProfile.CurrentCol = v, UserProfile.CurrentCol);
        Bind(mineInput, static v => UserProfile.MinesInThisLevel = v, UserProfile.MinesInThisLevel);
        probInput?.OnEndEdit.AddListener(static t => _ = ExtentionMenthods.TryParseInt(t));
        // Both events are static, so they would keep calling a disabled screen; OnDisable must
        // remove the same handlers that are added here.
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
        AdMobController.OnAdVideoFailed += OnVideoFailed;
        // A missing profile does not equal ClassicMode, so it takes the else branch and gets an
        // empty title.
        if (UserProfile.Instance?.GameMode == GameModes.ClassicMode)
        {
            if (modeTitleSub.Alive())
            {
                modeTitleSub.Color = SubtitleColour;
            }

            LocalizationExtention.setTextWithID(modeTitleTxt, TitleId);
            // The title moves up 18 units only when there is a description to put below it; with
            // an empty text it keeps its place and the second line is not switched on.
            if (LocalizationExtention.GetTextFromID(DescriptionId).Length > 0 && modeTitleTxt.Alive() && modeTitleSub.Alive())
            {
                modeTitleTxt.Transform.AnchoredPosition = new System.Numerics.Vector2(0, 18);
                modeTitleSub.GameObject.SetActive(true);
                LocalizationExtention.setTextWithID(modeTitleSub, DescriptionId);
            }
        }
        else
        {
            LocalizationExtention.setText(modeTitleTxt, string.Empty);
        }
    }

    protected override void OnDisable()
    {
        AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;
        AdMobController.OnAdVideoFailed -= OnVideoFailed;
    }

    private static void Bind(InputField? field, Action<int> store, int shown)
    {
        if (!field.Alive())
        {
            return;
        }

        field.Text = shown.ToString(CultureInfo.InvariantCulture);
        field.OnEndEdit.AddListener(t =>
        {
            // Clearing the field stores nothing, so the profile keeps its last number while the
            // field stays empty.
            if (t.Length > 0)
            {
                store(ExtentionMenthods.TryParseInt(t));
            }
        });
    }

    private bool Tap(float seconds)
    {
        // A refused press neither plays the sound nor renews the delay; the false tells the caller
        // to stop.
        if (!InputController.canInput)
        {
            return false;
        }

        InputController.DisableInputForDelay(seconds);
        Frame.Sound.UIAudioController.Existing?.OnButtonTap();
        return true;
    }

    private static IEnumerator<Wait> LevelWait()
    {
        yield return Wait.ForSeconds(0.6);
    }

    private void OnSkip()
    {
        // Only a definite false opens the connection popup: without a profile the comparison is
        // null == false, which is false, and the video is tried. A creator build skips the check.
        if (!Constants.isCreator && UserProfile.Instance?.isInternetAvailable() == false)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        RewardedVideoButton.Press(AdMobController.AdPlacement.EpisodeVideoReward);
    }

    private void OnBannerShowing(bool showing)
    {
        if (container?.Transform.Parent is { } parent)
        {
            // Raises the lower edge of the list's parent to 120 to clear the banner and sets it to
            // 4 when the banner goes, keeping the left edge.
            parent.OffsetMin = new System.Numerics.Vector2(parent.OffsetMin.X, showing ? 120 : 4);
        }
    }

    private void OnVideoFailed(AdMobController.AdPlacement placement)
    {
        FrameLog.Info("AdMobAds_OnAdVideoFailed Callled : " + placement);
        InputController.EnableInput(true);
    }

    private sealed class Shared
    {
        public EpisodeScreen? Instance;
    }
}
