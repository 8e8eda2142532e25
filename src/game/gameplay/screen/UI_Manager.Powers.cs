using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Gameplay;

// The board's calls about power pieces. The game screen shows no power buttons or surprise-power panel of its own, so what
// follows the board here is the dim while a power piece is chosen.
public sealed partial class UI_Manager
{
    void IBoardScreen.IncreaseTresureHuntValue(int starCount) => IncreaseTresureHuntValue(starCount);

    /// <summary>After every landing the surprise-power panel may open; this screen has no such panel, so a landing opens nothing.</summary>
    public void ActivateSurprisePowerPanel()
    {
    }

    /// <summary>On every turn tick the power buttons follow the board; this screen has no power buttons to follow it.</summary>
    public void DisableorEnableFreeBombPower()
    {
    }

    /// <summary>Dims the screen around the board while a power piece is chosen; On Fire keeps its own dim.</summary>
    public void OnPowerSelection_MaskOn(bool maskset, bool bombclick)
    {
        if (!OnFire && mask.Alive())
        {
            mask.Enabled = maskset;
        }
    }

    /// <summary>Whether the spare slot and the power buttons take drags: they rest while a piece is being dragged.</summary>
    public void PowersOnDrag(bool enable)
    {
        if (PauseButton?.GetComponent<Engine.UI.Button>() is { } pause && !OnFire)
        {
            pause.Interactable = enable;
        }
    }
}
