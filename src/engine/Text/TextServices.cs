using System.Runtime.CompilerServices;

namespace Tessarine.Engine.Text;

/// <summary>The text renderer of each world: one font library and one layout cache, made when a text first needs them.</summary>
public static class TextServices
{
    private static readonly ConditionalWeakTable<World, TextRenderer> Renderers = [];

    /// <summary>The renderer of <paramref name="world"/>, made with the default language's faces if none was installed.</summary>
    public static TextRenderer For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Renderers.GetValue(world, static w =>
            new TextRenderer(new FontLibrary("EN", message => w.Log.Write(LogLevel.Warning, message))));
    }

    /// <summary>Gives <paramref name="world"/> a renderer of the caller's making, for example with the player's language preloaded.</summary>
    public static void Install(World world, TextRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(renderer);
        Renderers.AddOrUpdate(world, renderer);
    }
}
