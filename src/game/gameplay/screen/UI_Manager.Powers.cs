using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

// The bomb and the hint. The bomb button holds the player's stored bombs: a tap parks the current piece and has the spawner deal
// a bomb in its place, a second tap flies the bomb back. While a bomb is out the button shows one bomb fewer than is stored; the
// store follows only once the bomb has gone off, so a bomb put back costs nothing.
public sealed partial class UI_Manager
{
    /// <summary>The bomb-power shop that a tap on an empty bomb button asks the screen stack for.</summary>
    public const string PowerShopPopup = "PowerShopPopup";

    /// <summary>What the bomb count shows while the player has no bombs.</summary>
    public const string NoBombsText = "+";

    // The tag of a bomb piece.
    private const string BombTag = "Bomb";

    // The bomb button waits this long after a tap before it deals or takes back the bomb, so the tap's sound and press show.
    private const double BombClickDelay = 0.5;

    // The flight of a bomb put back into its button.
    private const double BombReturnSeconds = 0.3;

    /// <summary>The bomb button; its children "Count" (the count) and "BombPowerImage" (the bomb).</summary>
    public GameObject? Bomb_Power;

    /// <summary>The bomb count's text, inside the button's "Count" child.</summary>
    public Label? BombCountText;

    /// <summary>The hint button.</summary>
    public GameObject? HintButton;

    /// <summary>The bomb count as the button shows it: the number of bombs, or "+" when there are none.</summary>
    public string getBombPowerCount() => BombCountText?.Value ?? NoBombsText;

    /// <summary>Shows <paramref name="value"/> as the bomb count.</summary>
    public void setBombPowerCount(string value)
    {
        if (BombCountText.Alive())
        {
            BombCountText.Value = value;
        }
    }

    /// <summary>The bomb count shown as a number; "+" counts as none.</summary>
    public int ShownBombCount =>
        int.TryParse(getBombPowerCount(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

    void IBoardScreen.IncreaseTresureHuntValue(int starCount) => IncreaseTresureHuntValue(starCount);

    /// <summary>
    /// The bomb button: when the game runs, no merge is under way and no tip is open, it parks the current piece and, half a
    /// second later, deals a bomb in its place, takes back the bomb that is out, or asks for the bomb shop. While the bomb
    /// help shows the bomb that is out, a tap ends the help and takes the bomb back.
    /// </summary>
    public void onClickBombPower()
    {
        if (!InputController.canInput || MergingScript.Instance is { merged: true } || !GameOverPanelDisabled || (HelpTipOpen && !BombHelpOn))
        {
            return;
        }

        UIAudioController.Instance.OnButtonTap();
        InputController.DisableInputForDelay(1);
        if (!BombIsOut)
        {
            Cube_Spawner.Instance?.SetCurrentDiceToPrevious();
        }

        Invoke(onbombpowerclick, BombClickDelay);
    }

    /// <summary>The bomb button's delayed half: puts the bomb that is out back, or deals one, or asks for the shop.</summary>
    public void onbombpowerclick()
    {
        var spawner = Cube_Spawner.Instance;
        if (spawner is null)
        {
            return;
        }

        if (MergingScript.Instance is { merged: true } || !GameOverPanelDisabled)
        {
            // The game moved on during the delay; a piece parked by the tap must not stay hidden.
            if (!BombIsOut)
            {
                spawner.SetPreviousDiceToCurrent();
            }

            return;
        }

        var shown = ShownBombCount;
        if (BombIsOut)
        {
            if (BombHelpOn)
            {
                FrameNeighbours.HelpTips?.BombPowerHelpCancel();
            }

            PutBombBack(spawner, shown);
            return;
        }

        if (shown <= 0)
        {
            // The shop gives the parked piece back when it closes; without a shop to open, it comes back at once.
            if (Stack?.SpawnUIScreen(PowerShopPopup, false, true) is null)
            {
                spawner.SetPreviousDiceToCurrent();
            }

            return;
        }

        if (!DealBomb(spawner, Bomb_Power, free: false))
        {
            return;
        }

        FreeBomb_Power?.SetActive(false);
        setBombPowerCount(CountText(shown - 1));
    }

    /// <summary>
    /// Shows the stored bomb count; after a purchase (<paramref name="start"/> false) the count flashes and the star sound
    /// plays. A bomb that is out stays out of the count shown.
    /// </summary>
    public void UpdatePowerCount(bool start)
    {
        if (!start)
        {
            CountGain();
        }

        var stored = Profile?._UserProfileData._BombPowerCount ?? 0;
        setBombPowerCount(CountText(BombIsOut ? stored - 1 : stored));
    }

    /// <summary>The bomb help of the bomb piece that is out is showing; the bomb button then takes the tap that ends it.</summary>
    public static bool BombHelpOn =>
        FrameNeighbours.HelpTips is { IsBombPowerHelpOn: true } || PointerDrag.Instance is { isBombPowerHelpOn: true };

    // A bomb counts as out only while the spawner holds the bomb piece; the flag alone is also set while a combo video plays.
    private static bool BombIsOut =>
        bombpower && Cube_Spawner.Instance?.CurrentDice is { Name: BoardNames.SpecialCube } piece && IsBombPiece(piece);

    private static bool IsBombPiece(GameObject piece) => piece.Tag.Contains(BombTag, StringComparison.Ordinal);

    // Deals a bomb in place of the current piece, flying in from the button that gave it; false when the spawner had no
    // plain piece to give way, in which case it keeps what it had and no power flag stays set.
    private bool DealBomb(Cube_Spawner spawner, GameObject? from, bool free)
    {
        spawner.DealPower(PowerChoice.Bomb, free);
        if (!bombpower || spawner.CurrentDice is not { } bomb || !IsBombPiece(bomb))
        {
            Powers.Reset_SurprisePowers();
            spawner.SetPreviousDiceToCurrent();
            return false;
        }

        if (from.Alive())
        {
            bomb.Transform.Position = from.Transform.Position;
        }

        return true;
    }

    private void CountGain()
    {
        BombCountGain?.Play();
        PlayEffect(GameSounds.OnStarMerge);
    }

    private void PlayEffect(string clip) =>
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(clip));

    /// <summary>Turns the power buttons down while the board is empty or a surprise power is in play, and up otherwise.</summary>
    public void DisableorEnableFreeBombPower()
    {
        var board = Blocks_Generation.Instance;
        var off = board is null || !board.EmptyBlocksOrNot() || surprisepower;
        PowersEnableOrDisable(off ? 0.5f : 1f, !off);
    }

    /// <summary>
    /// Fades the bomb button to <paramref name="fade_value"/> and lets it take touches or not; the combo button follows until
    /// it has been used on this screen.
    /// </summary>
    public void PowersEnableOrDisable(float fade_value, bool interactable)
    {
        if (Bomb_Power.Alive())
        {
            SetTouchable(Bomb_Power, interactable);
            SetAlpha(BombCountText, fade_value);
            SetAlpha(Bomb_Power.Transform.Find("Face/BombPowerImage")?.GameObject.GetComponent<Image>(), fade_value);
            SetAlpha(Bomb_Power.Transform.Find("Count")?.GameObject.GetComponent<Image>(), fade_value);
            SetInteractable(Bomb_Power, interactable);
        }

        if (FreeBomb_Power.Alive())
        {
            SetTouchable(FreeBomb_Power, interactable);
            if (!ComboPowerUsed)
            {
                SetInteractable(FreeBomb_Power, interactable);
                if (FreeBomb_Power.ActiveSelf)
                {
                    Fade.Fade_(FreeBomb_Power, fade_value);
                }
            }
        }
    }

    /// <summary>
    /// Dims the screen around the board while a power piece is out (<paramref name="maskset"/>): the pause button rests, the
    /// spare slot hides, and so do the combo button (unless the piece is its free bomb) and, for a surprise power, the bomb
    /// button; On Fire keeps its own dim. When the dim lifts, a bomb that went off (<paramref name="bombclick"/>) or a free
    /// bomb stores the count the button shows.
    /// </summary>
    public void OnPowerSelection_MaskOn(bool maskset, bool bombclick)
    {
        if (!OnFire)
        {
            particlesStop(maskset);
            if (mask.Alive())
            {
                mask.Enabled = maskset;
            }

            if (PauseButton?.GetComponent<Button>() is { } pause)
            {
                pause.Interactable = !maskset;
            }
        }

        var spare = PointerDrag.Instance?.SpareBlock;
        if (maskset)
        {
            if (!freebombpower)
            {
                FreeBomb_Power?.SetActive(false);
            }

            if (surprisepower)
            {
                FreeBomb_Power?.SetActive(false);
                Bomb_Power?.SetActive(false);
            }

            spare?.SetActive(false);
            SpareTitle?.SetActive(false);
            return;
        }

        spare?.SetActive(true);
        SpareTitle?.SetActive(true);
        if (!freebombpower && !ComboPowerUsed && !OnFire)
        {
            FreeBomb_Power?.SetActive(true);
        }

        Bomb_Power?.SetActive(true);
        if (bombclick || freebombpower)
        {
            Profile?.SetPowerCount(GameDataType.BombPower, ShownBombCount);
        }
    }

    /// <summary>The caption under the spare slot, hidden and shown with it.</summary>
    public GameObject? SpareTitle { get; set; }

    /// <summary>Whether the spare slot and the power buttons take touches: they rest while a piece is being dragged.</summary>
    public void PowersOnDrag(bool enable)
    {
        if (PauseButton?.GetComponent<Button>() is { } pause && !OnFire)
        {
            pause.Interactable = enable;
        }

        SetTouchable(Bomb_Power, enable);
        SetTouchable(FreeBomb_Power, enable);
        if (Constants.isSpareDiceEnable && PointerDrag.Instance?.SpareBlock is { } spare)
        {
            SetTouchable(spare, enable);
        }
    }

    /// <summary>The hint button: lights where the current piece would merge the most dice.</summary>
    public void onClickHintButton()
    {
        // A power piece has no value to match, so only a plain piece gets a hint.
        if (!InputController.canInput || Cube_Spawner.Instance?.CurrentDice is not { Name: BoardNames.Cube } piece)
        {
            return;
        }

        MatchingCube_Script.Instance?.HintDices_Check(piece);
    }

    /// <summary>
    /// The next-piece button: the current piece goes and the waiting one comes in. A power piece stays: skipping it would
    /// leave the piece it stands in for parked.
    /// </summary>
    public void OnNextDiceClick()
    {
        if (!InputController.canInput || !GameOverPanelDisabled || Cube_Spawner.Instance is not { CurrentDice.Name: BoardNames.Cube } spawner)
        {
            return;
        }

        UIAudioController.Instance.OnButtonTap();
        InputController.DisableInputForDelay(0.5f);
        surprisepower = false;
        spawner.NextDiceSelection();
    }

    /// <summary>A tap on the spare slot: the current piece and the spare slot's piece change places.</summary>
    public void OnSpareBlockClick()
    {
        if (!InputController.canInput || !GameOverPanelDisabled || Cube_Spawner.Instance is not { CurrentDice.Name: BoardNames.Cube } spawner)
        {
            return;
        }

        spawner.SpareDiceSelection();
    }

    private static string CountText(int count) =>
        count <= 0 ? NoBombsText : count.ToString(CultureInfo.InvariantCulture);

    private static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic.Alive())
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    private static void SetTouchable(GameObject? button, bool on)
    {
        if (button?.GetComponent<Image>() is { } hit)
        {
            hit.RaycastTarget = on;
        }
    }

    private static void SetInteractable(GameObject button, bool on)
    {
        if (button.GetComponent<KitButton>() is { } kit && kit.Interactable != on)
        {
            kit.Interactable = on;
        }
    }

    // The bomb flies back into its button and the parked piece returns. A bomb from the count was never taken from the store;
    // the combo's free bomb was stored when its video paid, so the count shown now matches the store in both cases.
    private void PutBombBack(Cube_Spawner spawner, int shown)
    {
        if (spawner.CurrentDice is { Name: BoardNames.SpecialCube } bomb && ReferenceEquals(bomb.Parent, spawner.GameObject))
        {
            FlyIntoButton(bomb);
        }

        if (!ComboPowerUsed && !OnFire)
        {
            FreeBomb_Power?.SetActive(true);
        }

        if (freebombpower)
        {
            CountGain();
        }

        setBombPowerCount(CountText(shown + 1));
        OnPowerSelection_MaskOn(false, false);
        spawner.CurrentDice = null;
        Powers.Reset_SurprisePowers();
        spawner.SetPreviousDiceToCurrent();
    }

    private void FlyIntoButton(GameObject bomb)
    {
        Tweener.Kill(bomb.Transform);
        bomb.Transform.SetParent(Transform, keepWorldPlacement: true);
        if (bomb.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = false;
        }

        var target = Bomb_Power.Alive() ? Bomb_Power.Transform.Position : bomb.Transform.Position;
        Sequence.Create()
            .Append(bomb.Transform.Move(target, BombReturnSeconds).SetEase(EaseType.InSine))
            .Insert(0, bomb.Transform.Resize(new System.Numerics.Vector2(56, 60), BombReturnSeconds))
            .SetTarget(bomb.Transform)
            .OnComplete(() => GameObject.Destroy(bomb));
    }
}
