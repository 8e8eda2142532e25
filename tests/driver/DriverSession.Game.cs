/*
 * Answers the driver commands that report the game's state, list the screens, open one and list
 * the stored preferences. Execute calls each by its command word and returns its JSON as the
 * answer. State and Screens use fallbacks while no StackManager exists, whereas Open and Prefs
 * throw a DriverException, answered as an error, until the stack or the services they need are
 * there.
 */
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Frame;

namespace Tessarine.Driver;

internal sealed partial class DriverSession
{
    private string State()
    {
        var stack = new JsonArray();
        if (StackManager.Instance is { } manager)
        {
            foreach (var screen in manager.GameWindowStack)
            {
                stack.Add(screen?.Name);
            }
        }

        return Json.Ok(new JsonObject
        {
            ["stack"] = stack,
            ["canInput"] = InputController.canInput,
            ["errors"] = game.World.Errors.Count,
            ["lastError"] = game.World.Errors.LastError,
            ["orientation"] = (OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait).ToString(),
            ["canvas"] = new JsonArray(game.World.CanvasSize.X, game.World.CanvasSize.Y),
        });
    }

    private string Screens()
    {
        var names = new JsonArray();
        var catalogue = StackManager.Instance?.Catalogue ?? ScreenCatalogue.BuiltIn;
        // Ordinal sorting keeps the answer independent of the culture and of the catalogue's own
        // order.
        foreach (var name in catalogue.Names.Order(StringComparer.Ordinal))
        {
            names.Add(name);
        }

        return Json.Ok(new JsonObject { ["names"] = names });
    }

    private string Open(string name)
    {
        if (name.Length == 0)
        {
            throw new DriverException("open needs a screen name");
        }

        var manager = StackManager.Instance ?? throw new DriverException("the screen stack is not running yet; step until the main scene has loaded");
        // A name is refused, before anything is spawned, only when both the catalogue and the
        // prespawned screens lack it.
        if (!manager.Catalogue.Contains(name) && manager.prespawedScreens.All(p => p.screenName != name))
        {
            throw new DriverException($"no screen is called '{name}'");
        }

        var opened = manager.SpawnUIScreen(name, false, true);
        // One frame runs before the answer, even when the spawn returned null, so the next command
        // sees the game a frame later.
        game.Frame();
        return opened is null ? Json.Error($"'{name}' did not open") : Json.Ok();
    }

    private string Prefs()
    {
        var prefs = new JsonObject();
        var store = game.Services?.Preferences ?? throw new DriverException("the game has not started");
        foreach (var (key, value) in store.Snapshot().OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            // Matching on the runtime type keeps numbers as JSON numbers; any other type goes out
            // as its text, so a bool true would become the string "True".
            prefs[key] = value switch
            {
                long l => JsonValue.Create(l),
                int i => JsonValue.Create(i),
                float f => JsonValue.Create(f),
                double d => JsonValue.Create(d),
                string s => JsonValue.Create(s),
                _ => JsonValue.Create(value.ToString()),
            };
        }

        return Json.Ok(new JsonObject { ["prefs"] = prefs });
    }
}
