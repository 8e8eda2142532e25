using Tessarine.Engine.UI;

namespace Tessarine.Home;

/// <summary>The three pictures of one chest look.</summary>
public sealed class GiftSprites
{
    public Sprite? shadow;
    public Sprite? box_bottom;
    public Sprite? box_cap;
}
