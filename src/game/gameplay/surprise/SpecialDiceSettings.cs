using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Gameplay;

/// <summary>
/// The surprise-power panel of the game screen: three powers (the row stripe, the column stripe and the rainbow die) and a
/// cancel. It opens from the piggy chest, grows its buttons in, parks the current piece and then shows its tip on one of the
/// stripes; a pick or the cancel slides it away.
/// </summary>
public sealed class SpecialDiceSettings : Component
{
    /// <summary>The help tip shown every time the panel has opened.</summary>
    public const int PanelTip = 20;

    /// <summary>Where the panel rests before it slides in, and where it comes to rest.</summary>
    public static readonly Vector2 StartPosition = new(0, 140);

    /// <summary>The height the panel slides to when it opens.</summary>
    public const float OpenY = 126;

    /// <summary>The panel's "Powers" group.</summary>
    public GameObject? Powers;

    /// <summary>The row-stripe button.</summary>
    public GameObject? HorPower;

    /// <summary>The column-stripe button.</summary>
    public GameObject? VerPower;

    /// <summary>The rainbow-die button.</summary>
    public GameObject? SpecialDice;

    /// <summary>The cancel button.</summary>
    public GameObject? Cancel;

    /// <summary>Opens <paramref name="panel"/> on the game screen; while the game is over it only switches the panel off.</summary>
    public static void PopupIn_Animation(GameObject panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        if (UI_Manager.instance is not { GameOverPanelDisabled: true })
        {
            panel.SetActive(false);
            return;
        }

        if (!DailyRewardManager.Instance.isDailyPiggyBankAvailable)
        {
            Constants.isAlternatePiggyAvail = true;
        }

        InputController.DisableInputForDelay(1);
        panel.GetComponent<SpecialDiceSettings>()?.Anim();
    }

    /// <summary>Slides <paramref name="panel"/> to <paramref name="destination"/> in 0.6 s with <paramref name="ease"/> and hides it; the blocking backdrop goes at once.</summary>
    public static void PopupOut_Animation(GameObject panel, Vector2 destination, EaseType ease)
    {
        ArgumentNullException.ThrowIfNull(panel);
        UI_Manager.instance?.BgFor_InputDisable?.SetActive(false);
        Tweener.Kill(panel.Transform);
        panel.Transform.LocalMove(destination, 0.6).SetEase(ease).OnComplete(() =>
        {
            if (panel.Alive())
            {
                panel.SetActive(false);
            }
        });
    }

    /// <summary>The panel's opening: the backdrop and the shine come in, the panel slides to its place and its buttons grow in.</summary>
    public void Anim()
    {
        Invoke(bgOpen, 0.3);
        Invoke(shine, 0.5);
        var buttons = PowerButtons().ToList();
        var sequence = Sequence.Create().Append(Transform.LocalMoveY(OpenY, 0.4));
        if (Powers.Alive())
        {
            sequence.Insert(0, Powers.Transform.Scale(1f, 0.4));
        }

        foreach (var button in buttons)
        {
            sequence.Insert(0.2, button.Transform.Scale(1f, 0.4).SetEase(EaseType.OutBack));
        }

        sequence.SetTarget(Transform).OnComplete(Opened);
    }

    /// <summary>Shrinks the picked <paramref name="button"/>'s picture away.</summary>
    public static void Doscale(GameObject? button)
    {
        if (button?.Transform.Find("Power") is { } power)
        {
            power.Scale(0f, 0.3).SetEase(EaseType.InBack);
        }
    }

    /// <summary>Puts the panel in its closed state: buttons, group and cancel at no size, pictures at full size.</summary>
    public void Reset()
    {
        foreach (var obj in PowerButtons().Append(Powers).Append(Cancel))
        {
            if (obj.Alive())
            {
                obj.Transform.LocalScale = new Vector2(0, 0);
            }
        }

        Transform.LocalPosition = StartPosition;
        foreach (var button in PowerButtons())
        {
            if (button.Transform.Find("Power") is { } power)
            {
                power.LocalScale = Vector2.One;
            }
        }
    }

    /// <summary>Shows the game screen's blocking backdrop behind the panel.</summary>
    public void bgOpen() => UI_Manager.instance?.BgFor_InputDisable?.SetActive(true);

    /// <summary>Shows the panel's shine.</summary>
    public void shine() => Transform.Find("Content/laddershine-2")?.GameObject.SetActive(true);

    protected override void OnEnable()
    {
        // The powers sit in the panel's content, under its title ribbon.
        Powers = Transform.Find("Content/Powers")?.GameObject;
        HorPower = Transform.Find("Content/Powers/Hor_PowerBG")?.GameObject;
        VerPower = Transform.Find("Content/Powers/Ver_PowerBG")?.GameObject;
        SpecialDice = Transform.Find("Content/Powers/Plus_PowerBG")?.GameObject;
        Cancel = Transform.Find("Cancel")?.GameObject;
        Reset();
    }

    protected override void OnDisable() => Transform.Find("Content/laddershine-2")?.GameObject.SetActive(false);

    private IEnumerable<GameObject> PowerButtons()
    {
        foreach (var button in new[] { HorPower, VerPower, SpecialDice })
        {
            if (button.Alive())
            {
                yield return button;
            }
        }
    }

    // The buttons are in: the cancel grows in, the current piece is parked and the tip shows.
    private void Opened()
    {
        if (Cancel.Alive())
        {
            Cancel.Transform.Scale(1f, 0.4).SetEase(EaseType.OutBack);
        }

        Cube_Spawner.Instance?.SetCurrentDiceToPrevious();
        UI_Manager.surprisepower = true;
        StartRoutine(PanelTipRoutine());
    }

    // The tip points at one of the two stripes, drawn at random, once nothing covers the game and no other tip is open. The
    // stripe it points at ends it through the tip itself; the other buttons of the panel end it as well, each doing its own
    // work too.
    private IEnumerator<Wait> PanelTipRoutine()
    {
        yield return Wait.While(() => Constants.isGamePause);
        InputController.DisableInputForDelay(1);
        yield return Wait.For(StartRoutine(HelpTipGate.OpenWhenFree(
            ScreenNames.GamePlay,
            () => GameObject.ActiveInHierarchy && UI_Manager.surprisepower,
            tips =>
            {
                var stripes = new[] { HorPower, VerPower };
                var pick = GameServices.Current.Random.NextInt(0, stripes.Length);
                foreach (var other in new[] { stripes[1 - pick], SpecialDice, Cancel })
                {
                    if (other?.GetComponent<Button>() is { } button)
                    {
                        button.OnClick.RemoveListener(OnTargetClicked);
                        button.OnClick.AddListener(OnTargetClicked);
                    }
                }

                tips.OnPlayHelpTip(PanelTip, GameObject, null, stripes[pick]);
            })));
    }

    /// <summary>A button of the panel that the tip does not point at was pressed while the tip shows: the tip ends.</summary>
    public void OnTargetClicked()
    {
        if (!InputController.canInput || FrameNeighbours.HelpTips is not { } tips)
        {
            return;
        }

        InputController.DisableInputForDelay(1);
        tips.OnCloseButton();
    }
}
