using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

/// <summary>
/// The die behind a die object: its value shows as the object's tag and picture, its star as the child "stardice". The board
/// and the rules share the same <see cref="Die"/>.
/// </summary>
public sealed class BoardDie : Component
{
    public const string StarChild = "stardice";
    public const string ShadowChild = "Shadow";

    private Die model = new(DiceValues.OneDot);

    /// <summary>The die this object shows.</summary>
    public Die Model => model;

    /// <summary>The die's picture.</summary>
    public Image? Image { get; set; }

    /// <summary>The value index, read from the tag as the board tells dice apart.</summary>
    public int TagIndex => DiceValues.GetTagIndex(GameObject.Tag);

    /// <summary>Shows <paramref name="die"/>.</summary>
    public void Bind(Die die)
    {
        model = die ?? throw new ArgumentNullException(nameof(die));
        Apply();
    }

    /// <summary>Shows the model's value and star after the model changed.</summary>
    public void Apply()
    {
        GameObject.Tag = model.Tag;
        if (Image is not null)
        {
            var pictures = Cube_Spawner.Instance?.TotalDicesSprite;
            Image.Sprite = Resources.LoadSprite(pictures is not null && model.Value < pictures.Count
                ? pictures[model.Value]
                : DiceValues.TotalDicesSprite[model.Value]);
        }

        Transform.Find(StarChild)?.GameObject.SetActive(model.Star);
    }

    /// <summary>Gives the die a new value, as a merge does.</summary>
    public void SetValue(int value)
    {
        model.Value = value;
        Apply();
    }

    /// <summary>Takes the star off the die.</summary>
    public void OffStar()
    {
        model.Star = false;
        Apply();
    }

    protected override void OnDestroy() => Blocks_Generation.Instance?.ForgetDie(GameObject);
}
