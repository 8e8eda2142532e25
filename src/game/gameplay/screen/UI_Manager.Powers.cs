using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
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

    /// <summary>After every landing the surprise-power panel may open; this screen has no such panel, so a landing opens nothing.</summary>
    public void ActivateSurprisePowerPanel()
    {
    }

    /// <summary>
    /// The bomb button: when the game runs, no merge is under way and no tip is open, it parks the current piece and, half a
    /// second later, deals a bomb in its place or takes back the bomb that is out. With no bombs nothing is parked: the shop it
    /// asks for would be the one to give the piece back.
    /// </summary>
    public void onClickBombPower()
    {
        if (!InputController.canInput || MergingScript.Instance is { merged: true } || !GameOverPanelDisabled || HelpTipOpen)
        {
            return;
        }

        UIAudioController.Instance.OnButtonTap();
        InputController.DisableInputForDelay(1);
        if (!bombpower && ShownBombCount > 0)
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
            if (!bombpower)
            {
                spawner.SetPreviousDiceToCurrent();
            }

            return;
        }

        var shown = ShownBombCount;
        if (bombpower)
        {
            PutBombBack(spawner, shown);
            return;
        }

        if (shown <= 0)
        {
            Stack?.SpawnUIScreen(PowerShopPopup, false, true);
            return;
        }

        spawner.DealPower(PowerChoice.Bomb);
        if (!bombpower || spawner.CurrentDice is not { } bomb)
        {
            // The spawner had no plain piece to give way; it keeps what it had.
            spawner.SetPreviousDiceToCurrent();
            return;
        }

        // The bomb starts on its button and flies into the spawner.
        if (Bomb_Power.Alive())
        {
            bomb.Transform.Position = Bomb_Power.Transform.Position;
        }

        setBombPowerCount(CountText(shown - 1));
    }

    /// <summary>Turns the power buttons down while the board is empty or a surprise power is in play, and up otherwise.</summary>
    public void DisableorEnableFreeBombPower()
    {
        var board = Blocks_Generation.Instance;
        var off = board is null || !board.EmptyBlocksOrNot() || surprisepower;
        PowersEnableOrDisable(off ? 0.5f : 1f, !off);
    }

    /// <summary>Fades the bomb button to <paramref name="fade_value"/> and lets it take touches or not.</summary>
    public void PowersEnableOrDisable(float fade_value, bool interactable)
    {
        if (!Bomb_Power.Alive())
        {
            return;
        }

        if (Bomb_Power.GetComponent<Image>() is { } hit)
        {
            hit.RaycastTarget = interactable;
        }

        Fade(BombCountText, fade_value);
        Fade(Bomb_Power.Transform.Find("Face/BombPowerImage")?.GameObject.GetComponent<Image>(), fade_value);
        Fade(Bomb_Power.Transform.Find("Count")?.GameObject.GetComponent<Image>(), fade_value);
        if (Bomb_Power.GetComponent<KitButton>() is { } button && button.Interactable != interactable)
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>
    /// Dims the screen around the board while a power piece is out (<paramref name="maskset"/>): the pause button rests and
    /// the spare slot hides; On Fire keeps its own dim. When the dim lifts, a bomb that went off (<paramref name="bombclick"/>)
    /// stores the count the button shows.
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
            if (surprisepower)
            {
                Bomb_Power?.SetActive(false);
            }

            spare?.SetActive(false);
            SpareTitle?.SetActive(false);
            return;
        }

        spare?.SetActive(true);
        SpareTitle?.SetActive(true);
        Bomb_Power?.SetActive(true);
        if (bombclick || freebombpower)
        {
            Profile?.SetPowerCount(GameDataType.BombPower, ShownBombCount);
        }
    }

    /// <summary>The caption under the spare slot, hidden and shown with it.</summary>
    public GameObject? SpareTitle { get; set; }

    /// <summary>Whether the spare slot and the power buttons take drags: they rest while a piece is being dragged.</summary>
    public void PowersOnDrag(bool enable)
    {
        if (PauseButton?.GetComponent<Button>() is { } pause && !OnFire)
        {
            pause.Interactable = enable;
        }

        if (Bomb_Power?.GetComponent<Image>() is { } hit)
        {
            hit.RaycastTarget = enable;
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

    private static void Fade(Graphic? graphic, float alpha)
    {
        if (graphic.Alive())
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    // Shows the stored count, as at the start of a game.
    private void ShowStoredBombCount() => setBombPowerCount(CountText(Profile?._UserProfileData._BombPowerCount ?? 0));

    // The bomb flies back into its button and the parked piece returns; the stored count was never lowered.
    private void PutBombBack(Cube_Spawner spawner, int shown)
    {
        if (spawner.CurrentDice is { Name: BoardNames.SpecialCube } bomb && ReferenceEquals(bomb.Parent, spawner.GameObject))
        {
            FlyIntoButton(bomb);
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
