using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>
/// A developer's particle preview: pick a game and one of its effects from two lists, step through the effects, place one by
/// touching or dragging in the preview area, and change the background's colour. At most one effect stays placed.
/// </summary>
public sealed class Controller : Component, IPointerDownHandler, IDragHandler
{
    public List<GameWiseParticles> ParticleGameList = [];
    public List<List<GameObject>> particleObjs = [];
    public Dropdown? dd;
    public Dropdown? ddParticles;
    public int currentSelectedGame;
    public int currentCount;
    public Stack<GameObject> tempObj = new();
    public RectTransform? parentTrans;
    public Button? btnNext;
    public Button? btnPrev;
    public Label? noDataAvailableText;
    public GameObject? colorObj;
    public Image? backGroundImg;
    public Component? fcp;

    private List<GameObject> Selected => currentSelectedGame < particleObjs.Count ? particleObjs[currentSelectedGame] : [];

    /// <summary>Places effect <paramref name="index"/> of the selected game at (<paramref name="x"/>, <paramref name="y"/>), in place of the one placed before.</summary>
    public void SpawnParticles(int index, float x, float y)
    {
        DestroyPlaced();
        if (index < 0 || index >= Selected.Count || !parentTrans.Alive())
        {
            return;
        }

        var template = Selected[index];
        var placed = GameObject.Instantiate(template, parentTrans.GameObject);
        placed.Transform.AnchoredPosition = new Vector2(x, y);
        placed.Name = template.Name;
        placed.SetActive(true);
        tempObj.Push(placed);
    }

    /// <summary>Gives the background the colour (<paramref name="r"/>, <paramref name="g"/>, <paramref name="b"/>, <paramref name="a"/>).</summary>
    public void OnColorChange(float r, float g, float b, float a)
    {
        if (backGroundImg.Alive())
        {
            backGroundImg.Color = new Color(r, g, b, a);
        }
    }

    /// <summary>Shows or hides the colour picker.</summary>
    public void OnColorButtonPressed() => colorObj?.SetActive(!colorObj.ActiveSelf);

    /// <summary>The next effect of the game.</summary>
    public void OnNextButtonPressed() => SetEffect(currentCount + 1);

    /// <summary>The previous effect of the game.</summary>
    public void OnPreviousButtonPressed() => SetEffect(currentCount - 1);

    /// <summary>Moves the placed effect to (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void ChangeParticlePos(float x, float y)
    {
        if (tempObj.TryPeek(out var placed) && placed.Alive())
        {
            placed.Transform.AnchoredPosition = new Vector2(x, y);
        }
    }

    /// <summary>A game was chosen from the list.</summary>
    public void OnValueChangeOfGame(int index)
    {
        DestroyPlaced();
        currentCount = 0;
        if (index < ParticleGameList.Count)
        {
            if (index != currentSelectedGame)
            {
                currentSelectedGame = index;
                if (Selected.Count > 0)
                {
                    SpawnParticles(0, 0, 0);
                }
            }

            noDataAvailableText?.GameObject.SetActive(false);
            SetInteractable(btnNext, Selected.Count > 1);
            SetInteractable(btnPrev, false);
        }
        else
        {
            noDataAvailableText?.GameObject.SetActive(true);
            SetInteractable(btnNext, false);
            SetInteractable(btnPrev, false);
        }

        FillEffects();
    }

    /// <summary>An effect was chosen from the list.</summary>
    public void OnValueChangeOfParticle(int index)
    {
        currentCount = index;
        if (index >= 0 && index < Selected.Count)
        {
            SpawnParticles(index, 0, 0);
        }

        SetInteractable(btnNext, index < Selected.Count - 1);
        SetInteractable(btnPrev, index > 0);
    }

    public void OnPointerDown(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (parentTrans.Alive())
        {
            var local = parentTrans.CanvasToLocal(data.Position);
            SpawnParticles(currentCount, local.X, local.Y);
        }
    }

    public void OnDrag(PointerEventData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (parentTrans.Alive())
        {
            var local = parentTrans.CanvasToLocal(data.Position);
            ChangeParticlePos(local.X, local.Y);
        }
    }

    protected override void Start()
    {
        dd?.SetOptions(ParticleGameList.Select(static g => g.gameName));
        noDataAvailableText?.GameObject.SetActive(false);
        particleObjs = [.. ParticleGameList.Select(static g => g.particleList.ToList())];
        FillEffects();
        SetInteractable(btnPrev, false);
        currentCount = 0;
        SpawnParticles(0, 0, 0);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button.Alive())
        {
            button.Interactable = on;
        }
    }

    private void SetEffect(int index)
    {
        currentCount = index;
        if (ddParticles.Alive())
        {
            ddParticles.Value = index;
        }
        else
        {
            OnValueChangeOfParticle(index);
        }
    }

    private void FillEffects() => ddParticles?.SetOptions(Selected.Select(static p => p.Name));

    private void DestroyPlaced()
    {
        while (tempObj.TryPop(out var placed))
        {
            GameObject.Destroy(placed);
        }
    }
}
