using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

/// <summary>
/// The help-tip overlay "HelpTipsPopup": it shows one numbered tip over the game screen or the home screen. Everything but
/// the tip's target and the objects it lifts lies under a dark layer; a text panel says what to do, a hand points or shows
/// the move, and the tip waits for the player to make it. The close puts back everything it lifted, records the tip as
/// seen and lets the game go on.
/// </summary>
public sealed partial class HelpTipsPopup : Component, IHelpTipOverlay, IHelpTipStarter, IClosePermission
{
    /// <summary>The seconds after a tip starts at which its text panel shows.</summary>
    public const double PanelDelay = 0.25;

    /// <summary>The name of the translucent copy of the piece that shows the move.</summary>
    public const string DemoName = "demo";

    /// <summary>The name of the marker put on each cell a tip points at.</summary>
    public const string HighlightName = "demo_Highlight";

    /// <summary>The name of the hand that shows a move.</summary>
    public const string HandContentName = "HandContent";

    /// <summary>The name of the dark layer over everything the tip does not lift.</summary>
    public const string BlackBgName = "BlackBg";

    private readonly List<Sequence> loops = [];
    private GameObject? currentTarget;

    // Whether the tip was given a target whose tap ends it.
    private bool hasTapTarget;
    private GameObject? extraOnly;
    private Routine? handPress;

    // The combo button, lifted above the dark layer while the tip shows.
    private OtherObject? comboLayer;

    /// <summary>The open overlay, or none.</summary>
    public static HelpTipsPopup? Instance => FrameNeighbours.HelpTips as HelpTipsPopup;

    /// <summary>The number of the tip on show.</summary>
    public int currentHelp { get; private set; } = -1;

    /// <summary>The row and column of the star die of its tip.</summary>
    public int row;

    public int col;

    /// <summary>The dark layer over the screen.</summary>
    public Image? BlackBg;

    /// <summary>The hand pointer that tips 1 and 7 put on their target.</summary>
    public GameObject? handObj;

    /// <summary>The text panel, with its layout.</summary>
    public GameObject? infoParent;

    /// <summary>The panel's text.</summary>
    public Label? infoText;

    /// <summary>The panel's skip or ok button.</summary>
    public GameObject? skip;

    /// <summary>The skip button's label.</summary>
    public Label? skipText;

    /// <summary>The pointer under the panel.</summary>
    public GameObject? arrow;

    /// <summary>The extra objects this tip lifted.</summary>
    public List<OtherObject> extraObjects { get; private set; } = [];

    /// <summary>The highlighted cells of the tip.</summary>
    public List<GameObject> otherhighlights { get; private set; } = [];

    /// <summary>Tip 0: its first tap has been taken.</summary>
    public bool infoChanged;

    /// <summary>The tip is closing; the overlay's refusal of the back operation gives way.</summary>
    public bool isButtonClicked;

    /// <summary>The target's drawing layer as it was before the tip.</summary>
    public OtherObject? targetLayer { get; private set; }

    /// <summary>The extra object's drawing layer as it was before the tip.</summary>
    public OtherObject? extraLayer { get; private set; }

    /// <summary>The tip's target, or none.</summary>
    public GameObject? currentTargetObject { get => currentTarget.OrNone(); private set => currentTarget = value; }

    /// <summary>The one extra object lifted by this tip.</summary>
    public GameObject? ExtraOnlyObj { get => extraOnly.OrNone(); private set => extraOnly = value; }

    /// <summary>The hand that follows a demonstration.</summary>
    public GameObject? HandContent { get; private set; }

    /// <summary>The demonstration object: the translucent copy of the target, or the bomb of the bomb demonstration.</summary>
    public GameObject? bombhelp { get; private set; }

    /// <summary>The outline of the cells a bomb clears, in the bomb demonstration.</summary>
    public GameObject? Outline { get; private set; }

    /// <summary>Whether the target already had its own drawing layer before the tip.</summary>
    public bool hadCanvas => targetLayer?.hadCanvas ?? false;

    /// <summary>The loop counter of the hand's press.</summary>
    public int i { get; private set; } = 1;

    int IHelpTipOverlay.CurrentHelp => currentHelp;

    /// <summary>Whether the bomb-power help waits for the player.</summary>
    public bool IsBombPowerHelpOn => PointerDrag.Instance?.isBombPowerHelpOn == true;

    void IHelpTipStarter.OnPlayHelpTip(int tip, GameObject? target, IReadOnlyList<GameObject> extras) => OnPlayHelpTip(tip, target, extras, null);

    /// <summary>Starts tip <paramref name="helpNo"/>; see <see cref="IHelpTipOverlay.OnPlayHelpTip"/>.</summary>
    public void OnPlayHelpTip(int helpNo, GameObject? targetObject, IReadOnlyList<GameObject>? otherHighlights, GameObject? extraOnlyObj)
    {
        currentHelp = helpNo;
        hasTapTarget = targetObject is not null;
        if (extraOnlyObj is not null)
        {
            ExtraOnlyObj = extraOnlyObj;
        }

        extraObjects = [];
        LiftHighlights(helpNo, otherHighlights ?? []);
        ChoosePanel(helpNo);
        if (helpNo == SwapPower)
        {
            StartSwapPowerTip(targetObject);
            return;
        }

        currentTargetObject = targetObject;
        if (targetObject is not null)
        {
            ReplaceListeners(targetObject);
            // The surprise panel keeps taking touches: every one of its buttons ends its tip, and picks or cancels too.
            targetLayer = OtherObject.Lift(targetObject, 4, true);
        }

        if (helpNo is 0 or HelpTipRules.SurprisePanel && ExtraOnlyObj is { } extra)
        {
            ReplaceListeners(extra);
            extraLayer = OtherObject.Lift(extra, 4, true);
        }

        if (helpNo is 1 or 7 && targetObject is not null)
        {
            PointAt(targetObject, helpNo == 1);
        }

        // The level list's tip finds its own target, after any given one, so that the close puts back what it lifted.
        if (helpNo == LevelList)
        {
            OrientationChange(CurrentOrientation);
        }

        PointAtPower(helpNo, targetObject);

        if (helpNo == HelpTipRules.StarDie && targetObject?.Parent is { } cell)
        {
            (row, col) = ParseCell(cell.Name);
            if (ExtraOnlyObj is { } bar)
            {
                extraLayer = OtherObject.Lift(bar, 6, false);
            }
        }

        if (helpNo is 2 or 3 or 4 or 13 or 19 or 20 or 21)
        {
            StartDemonstration(helpNo, targetObject, otherHighlights ?? []);
        }

        if (helpNo == HelpTipRules.SixPlacement && UI_Manager.instance is { } six)
        {
            // Nothing beside the spawner takes the eye from the six: the spare slot, the combo and the bomb step aside.
            six.Bomb_Power?.SetActive(false);
            six.FreeBomb_Power?.SetActive(false);
            six.SpareTitle?.SetActive(false);
        }

        if (HelpTipRules.IsFirstGame(helpNo) && UI_Manager.instance is { } game)
        {
            // The powers and the spare slot rest while the first game is guided; they show as resting.
            game.PowersEnableOrDisable(0.5f, false);
            game.SpareTitle?.SetActive(false);
        }

        if (helpNo == HelpTipRules.ComboPower && targetObject is not null)
        {
            // The combo's tooltip sits beside its button, on the side towards the middle of the screen, and counts in what
            // the combo gives.
            var towardsRight = targetObject.Transform.CanvasPosition.X < 0;
            var tooltip = HelpTooltipTemplates.Combo(targetObject, towardsRight);
            var side = (targetObject.Transform.SizeDelta.X / 2) + (tooltip.Transform.SizeDelta.X / 2) + 36;
            tooltip.Transform.AnchoredPosition = new Vector2(towardsRight ? side : -side, 6);
            OtherObject.Lift(tooltip, 4, true);
            tooltip.SetActive(true);
            bombhelp = tooltip;
        }

        if (helpNo == HelpTipRules.Sixes)
        {
            var tooltip = HelpTooltipTemplates.Sixes(GameObject, OnCloseButton);
            tooltip.Transform.LocalScale = Vector2.Zero;
            OtherObject.Lift(tooltip, 4, true);
            tooltip.SetActive(true);
            tooltip.Transform.Scale(1f, 1).SetEase(EaseType.OutBack);
            bombhelp = tooltip;
        }

        if (helpNo is 16 or 17 && BlackBg.Alive())
        {
            // The On Fire and merge tips leave the game in view: a clear layer that, for On Fire, still catches taps.
            BlackBg.Color = BlackBg.Color.WithAlpha(0);
            BlackBg.RaycastTarget = helpNo == HelpTipRules.OnFire;
        }

        if (helpNo == HelpTipRules.OnFire && BoardLinks.Screen is UI_Manager { TreasureHunt.Parent: { } ring })
        {
            extraLayer = OtherObject.Lift(ring, 6, false);
        }

        if (HelpTipRules.KeepsComboInReach(helpNo) && UI_Manager.instance?.FreeBomb_Power is { ActiveInHierarchy: true } combo)
        {
            comboLayer = OtherObject.Lift(combo, 3, true);
        }

        TextStep(helpNo);
    }

    /// <summary>The player did what the tip asked; ends the tip.</summary>
    public void OnTargetClicked()
    {
        if (currentHelp == 0 && !infoChanged)
        {
            infoChanged = true;
            return;
        }

        if (extraObjects.Count >= 2)
        {
            foreach (var lifted in extraObjects)
            {
                lifted.Restore();
            }

            extraObjects.Clear();
        }

        if (currentHelp == HelpTipRules.SurprisePanel)
        {
            targetLayer?.Touches(true);
        }

        OnCloseButton();
    }

    /// <summary>A tap on the overlay: for tips 0 and 6 the same as doing what the tip asked, else nothing.</summary>
    public void OnTappedScreen()
    {
        if (currentHelp is 0 or 6)
        {
            OnTargetClicked();
        }
    }

    /// <summary>Ends the tip now: puts back what it lifted, closes the overlay through the screen stack and lets the game go on.</summary>
    public void OnCloseButton()
    {
        if (currentHelp == 0)
        {
            targetLayer = null;
            currentTargetObject = null;
            return;
        }

        if (isButtonClicked && !GameObject.Alive())
        {
            return;
        }

        isButtonClicked = true;
        var tip = currentHelp;
        FirstStage(tip);
        var stack = StackManager.Instance;
        if (stack is not null && ReferenceEquals(stack.PeekScreen(), GameObject))
        {
            stack.OnBackButtonPressed(true);
        }
        else
        {
            GameObject.Destroy(GameObject);
        }

        SecondStage(tip);
        if (HelpTipRules.IsFirstGame(tip) && UI_Manager.instance is { SpareTitle: { } caption })
        {
            caption.SetActive(PointerDrag.Instance?.SpareBlock is { ActiveSelf: true });
        }
    }

    /// <summary>The screen stack asks whether it may close the overlay: only once the tip is closing; otherwise the back key acts on the tip.</summary>
    public bool MayClose() => OnBackButton();

    /// <summary>The overlay's answer to the back operation; true lets the stack close it.</summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        if (HelpTipRules.IsFirstGame(currentHelp))
        {
            InputController.EnableInput(true);
            EndFirstGameGuidance();
        }

        switch (HelpTipRules.BackFor(currentHelp))
        {
            case HelpTipBack.Tap:
                OnTargetClicked();
                break;
            case HelpTipBack.Close:
                OnCloseButton();
                break;
            case HelpTipBack.Ignore when !hasTapTarget:
                // A tip that waits for a tap on its target, opened with none, has nothing left to wait for: back ends it
                // rather than keep the game under the dark layer for good.
                OnCloseButton();
                break;
        }

        return false;
    }

    /// <summary>The panel's skip or ok button.</summary>
    public void OnSkipButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.OnButtonTap();
        Invoke(OnSkipButton, Constants.MethodInvokeDelay);
    }

    /// <summary>Skips the tip; for the first-game tips it ends the whole guidance.</summary>
    public void OnSkipButton()
    {
        if (isButtonClicked)
        {
            return;
        }

        if (HelpTipRules.IsFirstGame(currentHelp))
        {
            InputController.EnableInput(true);
            EndFirstGameGuidance();
            Cube_Spawner.Instance?.DiceSpawning();
        }

        OnCloseButton();
    }

    /// <summary>Shows the text panel of the tip.</summary>
    public void EnableInfoPanel()
    {
        if (!infoParent.Alive())
        {
            return;
        }

        var tip = currentHelp;
        if (HelpTipRules.IsTopBanner(tip))
        {
            InputController.DisableInputForDelay(0.5f);
        }

        if (skip.Alive())
        {
            skip.SetActive(HelpTipRules.ButtonFor(tip) is not null);
        }

        if (tip == HelpTipRules.SurprisePanel)
        {
            // The surprise panel's backdrop lies over the game screen; the text and its ok button stand above it.
            OtherObject.Lift(infoParent, 5, true);
        }

        if (tip == HelpTipRules.StarDie && currentTargetObject is { } die)
        {
            // The panel goes with the star die, beside it.
            infoParent.Transform.SetParent(die.Transform, false);
            OtherObject.Lift(infoParent, 5, true);
        }

        infoParent.SetActive(true);
        if (HelpTipRules.IsFirstGame(tip))
        {
            // The piece and its spawner take touches again once the text is up.
            foreach (var lifted in extraObjects)
            {
                if (ReferenceEquals(lifted.transfromRef, PointerDrag.Instance?.CubeSpawner))
                {
                    lifted.Touches(true);
                }
            }

            extraLayer?.Touches(true);
            if (currentTargetObject?.GetComponent<Image>() is { } piece)
            {
                piece.RaycastTarget = true;
            }
        }
    }

    /// <summary>Sets the alpha of an object's picture, keeping its colour.</summary>
    public static void Fade(GameObject? obj, float fadevalue)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(fadevalue);
        }
    }

    /// <summary>Whether the tip on show is tip 1; nothing asks.</summary>
    public bool ClosePlayButtonTips() => currentHelp == 1;

    protected override void Awake() => FrameNeighbours.HelpTips = this;

    protected override void OnEnable()
    {
        LocaleManager.OnLocaleChangedEvent += onLocaleChanged;
        OrientationDetector.OnOrientationChanged += OrientationChange;
        if (UI_Manager.instance is { } screen)
        {
            screen.particlesStop(true);
        }
    }

    protected override void OnDisable()
    {
        LocaleManager.OnLocaleChangedEvent -= onLocaleChanged;
        OrientationDetector.OnOrientationChanged -= OrientationChange;
        var key = currentHelp switch
        {
            4 => HelpTipKeys.CorrectAnswerHint,
            7 => HelpTipKeys.CustomizeHelpTip,
            8 => HelpTipKeys.RevealPower,
            11 => HelpTipKeys.SpeakPower,
            101 => HelpTipKeys.ClassicEpisode,
            _ => null,
        };
        if (key is not null && GameServices.IsInstalled)
        {
            GameServices.Current.Preferences.SetInt(key, 1);
        }

        if (UI_Manager.instance is { } screen && !UI_Manager.bombpower && !UI_Manager.surprisepower)
        {
            screen.particlesStop(false);
        }

        if (MainMenu.Instance is { } home)
        {
            home.isHelpAvailable = false;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var loop in loops)
        {
            loop.Kill();
        }

        loops.Clear();
        if (ReferenceEquals(FrameNeighbours.HelpTips, this))
        {
            FrameNeighbours.HelpTips = null;
        }
    }

    /// <summary>The panel text again, in the new language.</summary>
    public void onLocaleChanged(Locale locale)
    {
        PlacePowerIcon();
        InfoTextLocalize();
    }

    /// <summary>Sets the panel text of the tip on show.</summary>
    public void InfoTextLocalize()
    {
        if (currentHelp == 1 && infoParent.Alive())
        {
            infoParent.SetActive(false);
            return;
        }

        if (HelpTipRules.TextFor(currentHelp) is { } id)
        {
            LocalizationExtention.setTextWithID(infoText, id);
        }

        if (HelpTipRules.ButtonFor(currentHelp) is { } label)
        {
            LocalizationExtention.setTextWithID(skipText, label);
        }
    }
}
