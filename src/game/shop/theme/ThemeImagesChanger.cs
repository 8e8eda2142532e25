using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Shop;

/// <summary>
/// Sits on every element whose look follows the chosen board theme or dice skin. It applies the theme by the element's name
/// and the skin by its tag when it is enabled and whenever a customise screen announces a change, and remembers what it
/// applied, so that a repeated announcement of an unchanged choice costs one comparison.
/// </summary>
public sealed class ThemeImagesChanger : Component
{
    public const string Rotator = "rotator";
    public const string Background = "Background";
    public const string Border = "border";
    public const string HighlightBlock = "HighlightBlock";
    public const string SpareBlock = "SpareBlock";
    public const string Score = "Score";
    public const string ScoreText = "ScoreText";
    public const string BestScoreText = "BestScoreText";
    public const string ScoreValue = "ScoreValue";
    public const string BestScoreValue = "BestScoreValue";
    public const string StarDice = "stardice";

    // The themes whose score captions carry an outline.
    private static readonly int[] OutlinedThemes = [3, 4, 5];

    private float? outlineWidth;

    /// <summary>The theme id this element applied last; -1 (the template's value) applies the choice on the first enable.</summary>
    public int BoardThemeIndex { get; set; } = -1;

    /// <summary>The dice-skin id this element applied last; -1 (the template's value) applies the choice on the first enable.</summary>
    public int DiceThemeIndex { get; set; } = -1;

    /// <summary>
    /// The word of the theme's vocabulary the element answers to; by default its object's name. A template sets it where the
    /// object keeps a name of its own that others find it by (a cell "2_2" is a "HighlightBlock").
    /// </summary>
    public string? Element { get; init; }

    private string ElementName => Element ?? GameObject.Name;

    /// <summary>Puts a changer on <paramref name="element"/> that answers to <paramref name="word"/>, set before its first enable.</summary>
    public static ThemeImagesChanger On(GameObject element, string word)
    {
        ArgumentNullException.ThrowIfNull(element);
        return element.AddComponent(new ThemeImagesChanger { Element = word });
    }

    protected override void OnEnable()
    {
        var changes = ThemeChanges.Current;
        changes.ShopTheme += OnThemeChanged;
        changes.InGameTheme += OnThemeChanged;
        changes.OnBoardTheme += OnThemeChanged;
        changes.ShopDice += OnDiceThemeChanged;
        OnThemeChanged();
        OnDiceThemeChanged();
    }

    protected override void OnDisable()
    {
        var changes = ThemeChanges.Current;
        changes.ShopTheme -= OnThemeChanged;
        changes.InGameTheme -= OnThemeChanged;
        changes.OnBoardTheme -= OnThemeChanged;
        changes.ShopDice -= OnDiceThemeChanged;
    }

    /// <summary>Applies the board theme in use to this element, when it is not the one applied already.</summary>
    public void OnThemeChanged()
    {
        if (UserProfile.Instance is not { } profile || BoardThemeIndex == profile.playerThemeId)
        {
            return;
        }

        BoardThemeIndex = profile.playerThemeId;
        var theme = BoardThemeIndex;
        var look = ThemeArt.Look(theme);
        switch (ElementName)
        {
            case Rotator:
                SetSprite(ThemeArt.Rotator(theme));
                break;
            case Background:
                SetSprite(ThemeArt.MainBg(theme));
                break;
            case Border:
                SetSprite(ThemeArt.Border(theme));
                break;
            case HighlightBlock:
                SetSprite(ThemeArt.Cell(theme));
                break;
            case SpareBlock:
                SetSprite(ThemeArt.SpareSlot(theme));
                break;
            case Score:
                SetSprite(ThemeArt.Score(theme));
                break;
            case ScoreText or BestScoreText:
                SetText(look.Caption, OutlinedThemes.Contains(theme) ? look.Outline : null, keepOutline: false);
                break;
            case ScoreValue:
                SetText(look.ScoreValue, look.Outline, keepOutline: true);
                break;
            case BestScoreValue:
                SetText(look.BestValue, look.Outline, keepOutline: true);
                break;
        }
    }

    /// <summary>Applies the dice skin in use to this element, and to the pictures the spawner deals new dice with.</summary>
    public void OnDiceThemeChanged()
    {
        if (UserProfile.Instance is not { } profile || DiceThemeIndex == profile.playerDiceThemeId)
        {
            return;
        }

        DiceThemeIndex = profile.playerDiceThemeId;
        var pictures = SkinArt.DiceImage(DiceThemeIndex);
        if (Cube_Spawner.Instance is { TotalDicesSprite.Count: > 0 } spawner)
        {
            spawner.TotalDicesSprite.Clear();
            spawner.TotalDicesSprite.AddRange(pictures);
        }

        var value = DiceValues.GetTagIndex(GameObject.Tag);
        if (DiceValues.IsFace(value))
        {
            SetSprite(Resources.LoadSprite(pictures[value]));
        }
        else if (GameObject.Name == StarDice)
        {
            SetSprite(Resources.LoadSprite(SkinArt.StarDiceBg));
        }
    }

    private void SetSprite(Sprite? sprite)
    {
        if (GameObject.GetComponent<Image>() is { } image && sprite is not null)
        {
            image.Sprite = sprite;
        }
    }

    // A text takes the colour with full alpha; its outline takes the outline colour, and is switched on or off unless kept.
    private void SetText(Color colour, Color? outline, bool keepOutline)
    {
        if (GameObject.GetComponent<Label>() is not { } label)
        {
            return;
        }

        outlineWidth ??= label.OutlineWidth > 0 ? label.OutlineWidth : 3;
        label.Color = colour.WithAlpha(1);
        if (keepOutline)
        {
            if (outline is { } o)
            {
                label.OutlineColor = o.WithAlpha(1);
            }

            return;
        }

        label.OutlineWidth = outline is null ? 0 : outlineWidth.Value;
        if (outline is { } on)
        {
            label.OutlineColor = on.WithAlpha(1);
        }
    }

}
