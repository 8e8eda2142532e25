using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Gameplay;

/// <summary>
/// The combo power's tooltip: a bomb flies from the combo button into the tooltip's bomb counter, then ten coins one after
/// another into its coin counter, which climbs to 100, to show what the combo gives. Its close button ends the tip.
/// </summary>
public sealed class ComboPowerHelpPopup : Component
{
    /// <summary>How many coins fly.</summary>
    public const int CoinCount = 10;

    /// <summary>What each coin adds to the counter.</summary>
    public const int CoinValue = 10;

    /// <summary>The seconds between two coins.</summary>
    public const double CoinGap = 0.04;

    /// <summary>The log line of a press on the close button, written again when the press is taken.</summary>
    public const string CloseClicked = "<CLOSE>CLICK!";

    /// <summary>The name of a flying coin.</summary>
    public const string CoinCloneName = "coinClone";

    /// <summary>The bomb and coin icons of the combo button, where the flights start.</summary>
    public GameObject? bomb;

    public GameObject? coin;

    /// <summary>The tooltip's bomb and coin counters, where the flights end.</summary>
    public GameObject? parentBomb;

    public GameObject? parentCoin;

    /// <summary>The counters' texts.</summary>
    public Label? CoinText;

    public Label? BombText;

    /// <summary>The coins shown so far.</summary>
    public int totalcoin { get; private set; }

    /// <summary>The tooltip is being removed.</summary>
    public bool isDisable { get; private set; }

    /// <summary>The tooltip's close button: ends the combo tip.</summary>
    public void OnCloseButton()
    {
        FrameLog.Info(CloseClicked);
        if (!InputController.canInput || UI_Manager.instance is null)
        {
            return;
        }

        FrameLog.Info(CloseClicked);
        UIAudioController.Existing?.OnButtonTap();
        Invoke(OnClose, Constants.MethodInvokeDelay);
    }

    /// <summary>The combo tip's close: the combo's flags and its one use on this screen are cleared, and the tip closes.</summary>
    public void OnClose()
    {
        UI_Manager.bombpower = false;
        UI_Manager.freebombpower = false;
        if (UI_Manager.instance is { } screen && FrameNeighbours.HelpTips is { } tips)
        {
            screen.particlesStop(false);
            screen.ComboPowerUsed = false;
            tips.OnCloseButton();
        }
    }

    protected override void OnEnable()
    {
        if (UI_Manager.instance?.FreeBomb_Power is { } combo)
        {
            bomb = combo.Transform.Find("Face/InnerContainer/Bomb")?.GameObject;
            coin = combo.Transform.Find("Face/InnerContainer/Coin")?.GameObject;
        }

        totalcoin = 0;
        Show(BombText, 0);
        Show(CoinText, 0);
        StartRoutine(BombAndCoins());
    }

    protected override void OnDisable()
    {
        isDisable = true;
        if (GameObject.Alive())
        {
            GameObject.Destroy(GameObject);
        }
    }

    private static void Show(Label? text, int value)
    {
        if (text.Alive())
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private IEnumerator<Wait> BombAndCoins()
    {
        BombFlight();
        yield return Wait.ForSeconds(0.5 + 1);
        for (var i = 0; i < CoinCount && !isDisable; i++)
        {
            CoinFlight();
            yield return Wait.ForSeconds(CoinGap);
        }
    }

    // A copy of the combo's bomb flies from the button into the bomb counter.
    private void BombFlight()
    {
        if (!bomb.Alive() || !parentBomb.Alive())
        {
            Show(BombText, 1);
            return;
        }

        var copy = Copy(bomb, parentBomb, 9);
        copy.Transform.Position = bomb.Transform.Position;
        Sequence.Create()
            .Insert(0.5, copy.Transform.Resize(new Vector2(64, 64), 0.65))
            .Insert(0.5, copy.Transform.LocalMoveX(0, 0.65).SetEase(EaseType.InSine))
            .Insert(0.5, copy.Transform.LocalMoveY(0, 0.65).SetEase(EaseType.OutSine))
            .SetTarget(copy)
            .OnComplete(() =>
            {
                Show(BombText, 1);
                GameObject.Destroy(copy);
            });
    }

    // One coin flies from the combo button's coin to the coin counter, which counts it on arrival.
    private void CoinFlight()
    {
        if (!coin.Alive() || !parentCoin.Alive())
        {
            totalcoin += CoinValue;
            Show(CoinText, totalcoin);
            return;
        }

        var copy = Copy(coin, GameObject, 5);
        copy.Name = CoinCloneName;
        copy.Transform.Position = coin.Transform.Position;
        copy.Transform.SizeDelta = new Vector2(30, 30);
        var target = parentCoin.Transform.Position;
        Sequence.Create()
            .Append(copy.Transform.Resize(parentCoin.Transform.SizeDelta, 0.35))
            .Insert(0, copy.Transform.MoveX(target.X, 0.35).SetEase(EaseType.InSine))
            .Insert(0, copy.Transform.MoveY(target.Y, 0.35).SetEase(EaseType.OutQuad))
            .SetTarget(copy)
            .OnComplete(() =>
            {
                totalcoin += CoinValue;
                Show(CoinText, totalcoin);
                GameObject.Destroy(copy);
            });
    }

    private static GameObject Copy(GameObject source, GameObject parent, int order)
    {
        var copy = new GameObject(source.Name, parent);
        copy.Transform.SizeDelta = source.Transform.SizeDelta;
        var image = copy.AddComponent<Image>();
        image.Sprite = source.GetComponent<Image>()?.Sprite;
        image.RaycastTarget = false;
        OtherObject.Lift(copy, order, false);
        return copy;
    }
}
