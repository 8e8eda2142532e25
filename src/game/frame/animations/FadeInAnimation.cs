using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>The out-of-space banner: its strip widens in, then its text's backing fades in; switched off, both go again.</summary>
public sealed class FadeInAnimation : Component
{
    /// <summary>The strip whose width is animated.</summary>
    public Image? space { get; set; }

    /// <summary>The banner's text; the image on its object is faded.</summary>
    public Label? outofspace_text { get; set; }

    protected override void OnEnable()
    {
        if (!space.Alive())
        {
            return;
        }

        space.Transform.ScaleX(1, 0.5).OnComplete(FadeTextIn);
    }

    protected override void OnDisable()
    {
        if (space.Alive())
        {
            space.Transform.LocalScale = space.Transform.LocalScale with { X = 0 };
        }

        TextImage()?.Fade(0, 0.3);
    }

    private void FadeTextIn() => TextImage()?.Fade(1, 0.3);

    private Image? TextImage() => outofspace_text.Alive() ? outofspace_text.GetComponent<Image>() : null;
}
