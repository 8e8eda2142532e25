using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Frame;

/// <summary>Bare screens for the stack's tests: a root that is its own touch layer, with an optional component.</summary>
internal static class TestScreens
{
    /// <summary>The game's catalogue with a bare template for each of <paramref name="names"/>.</summary>
    public static ScreenCatalogue With(params string[] names)
    {
        var catalogue = ScreenCatalogue.BuiltIn;
        foreach (var name in names)
        {
            catalogue = catalogue.With(name, () => Bare(name));
        }

        return catalogue;
    }

    /// <summary>A bare screen root, switched off, as a template returns it.</summary>
    public static GameObject Bare(string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;
        return root;
    }

    /// <summary>A bare screen that answers the back operation's question with <paramref name="mayClose"/>.</summary>
    public static GameObject Vetoing(string name, bool mayClose)
    {
        var root = Bare(name);
        root.AddComponent<Permission>().Answer = mayClose;
        return root;
    }

    /// <summary>A screen kept in the scene under the UI canvas, switched off, and registered with the stack.</summary>
    public static GameObject Kept(GameWorld game, string name, bool isScreen)
    {
        var root = Bare(name);
        root.Transform.SetParent(game.Stack.UICanvas);
        game.Stack.prespawedScreens.Add(new Kestrova.Controllers.PrespawedScreen { screenObject = root, isScreen = isScreen });
        return root;
    }

    internal sealed class Permission : Component, IClosePermission
    {
        public bool Answer { get; set; }

        public int Asked { get; private set; }

        public bool MayClose()
        {
            Asked++;
            return Answer;
        }
    }
}
