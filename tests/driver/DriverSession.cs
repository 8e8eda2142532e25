using System.Globalization;
using System.Text.Json.Nodes;
using Tessarine.Harness;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Driver;

/// <summary>Reads commands, runs them on a headless game and answers each with one line of JSON.</summary>
internal sealed partial class DriverSession(GameHarness game)
{
    /// <summary>The status when the settings file is bad, as the windowed game gives it.</summary>
    public const int BadSettingsStatus = 2;

    /// <summary>The status when a window or another driver runs on the same data directory, as the windowed game gives it.</summary>
    public const int AlreadyRunningStatus = 3;

    public static int Run(HarnessOptions options, TextReader input, TextWriter output, TextWriter? error = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        error ??= Console.Error;

        // The same single-copy lock as the window's: two copies on one folder would overwrite each other's files.
        var data = new DataDirectory(options.DataDirectory);
        if (!InstanceLock.TryAcquire(data.LockFile, new WriterLog(error), out var held))
        {
            error.WriteLine($"Tessarine is already running on {data.Root}; close that copy first, or start the driver with another --data-dir.");
            return AlreadyRunningStatus;
        }

        using (held)
        {
            return RunLocked(options, input, output, error);
        }
    }

    private static int RunLocked(HarnessOptions options, TextReader input, TextWriter output, TextWriter error)
    {
        GameHarness game;
        try
        {
            game = HeadlessGame.Start(options);
        }
        catch (SettingsException e)
        {
            // One line that names the file and the key, as the windowed game prints it.
            error.WriteLine(e.Message);
            return BadSettingsStatus;
        }

        using var running = game;
        var session = new DriverSession(game);
        while (input.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line))
            {
                continue;
            }

            output.WriteLine(session.Execute(line));
            output.Flush();
        }

        return 0;
    }

    public string Execute(string line)
    {
        var words = line.Trim().Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        var command = words[0];
        var rest = words.Length > 1 ? words[1].Trim() : string.Empty;
        try
        {
            return command switch
            {
                "step" => Step(rest),
                "down" => Point(rest, game.Down),
                "move" => Point(rest, game.Move),
                "up" => Done(game.Up),
                "swipe" => Swipe(rest),
                "wheel" => Done(() => game.Wheel(Number(rest, "wheel N"))),
                "escape" => Done(game.Escape),
                "type" => Done(() => game.Type(rest)),
                "focus" => Focus(rest),
                "online" => Online(rest),
                "minimise" or "minimize" => Done(() => game.Minimise(true)),
                "restore" => Done(() => game.Minimise(false)),
                "resize" => Resize(rest),
                "state" => State(),
                "tree" => Tree(),
                "shot" => Shot(rest),
                "screens" => Screens(),
                "open" => Open(rest),
                "prefs" => Prefs(),
                "board" => Board(),
                "deal" => Deal(rest),
                "setboard" => SetBoard(rest),
                "scene" => LoadScene(rest),
                "pick" => Pick(rest),
                _ => Json.Error($"unknown command '{command}'"),
            };
        }
        catch (DriverException e)
        {
            return Json.Error(e.Message);
        }
    }

    private string Step(string rest)
    {
        var seconds = Number(rest, "step SECONDS");
        if (seconds < 0)
        {
            throw new DriverException("step needs a number of seconds of 0 or more");
        }

        game.Step(seconds);
        return Json.Ok();
    }

    private string Swipe(string rest)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4)
        {
            throw new DriverException("expected X1 Y1 X2 Y2 in canvas units");
        }

        game.Swipe(Number(parts[0], "X1"), Number(parts[1], "Y1"), Number(parts[2], "X2"), Number(parts[3], "Y2"));
        return Json.Ok();
    }

    private static string Point(string rest, Action<float, float> action)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2)
        {
            throw new DriverException("expected X Y in canvas units");
        }

        action(Number(parts[0], "X"), Number(parts[1], "Y"));
        return Json.Ok();
    }

    private string Focus(string rest)
    {
        switch (rest)
        {
            case "on":
                game.Focus(true);
                break;
            case "off":
                game.Focus(false);
                break;
            default:
                throw new DriverException("focus takes on or off");
        }

        return Json.Ok();
    }

    private string Resize(string rest)
    {
        if (!Program.TryParseSize(rest, out var width, out var height))
        {
            throw new DriverException("resize takes WxH in pixels, such as 1136x640");
        }

        game.Resize(width, height);
        return Json.Ok();
    }

    // What the connection test answers from now on, as a pulled or a plugged cable would make it.
    private string Online(string rest)
    {
        var network = (game.Services ?? throw new DriverException("the game has not started")).Network;
        switch (rest)
        {
            case "on":
                network.Set(true);
                break;
            case "off":
                network.Set(false);
                break;
            default:
                throw new DriverException("online takes on or off");
        }

        game.Frame();
        return Json.Ok();
    }

    private string Tree()
    {
        var objects = new JsonArray();
        foreach (var n in game.Tree())
        {
            objects.Add(new JsonObject
            {
                ["path"] = n.Path,
                ["tag"] = n.Tag,
                ["x"] = n.X,
                ["y"] = n.Y,
                ["w"] = n.W,
                ["h"] = n.H,
                ["text"] = n.Text,
                ["button"] = n.Button,
                ["handler"] = n.Handler,
                ["on"] = n.On,
            });
        }

        return Json.Ok(new JsonObject { ["objects"] = objects });
    }

    private string Shot(string file)
    {
        if (file.Length == 0)
        {
            throw new DriverException("shot needs a file name");
        }

        game.Shot(file);
        return Json.Ok();
    }

    // Loads a scene by name at once, such as the widget test scene that only the harness knows.
    // The next question of the file dialog is answered with this path; without one, as cancelled.
    private string Pick(string path)
    {
        if (game.Services?.FileDialog is not Tessarine.Platform.Services.Local.ScriptedFileDialog dialog)
        {
            throw new DriverException("this game has no scripted file dialog");
        }

        dialog.NextPath = path.Length == 0 ? null : path;
        return Json.Ok();
    }

    private string LoadScene(string name)
    {
        if (!game.World.Scenes.Names.Contains(name))
        {
            throw new DriverException($"no scene is called '{name}'");
        }

        // A test scene stands alone: the game's surviving objects go with the old scene.
        foreach (var root in game.World.Scenes.Persistent.Roots)
        {
            Tessarine.Engine.GameObject.Destroy(root);
        }

        game.World.Scenes.Load(name);
        game.Frame();
        return Json.Ok();
    }

    private static string Done(Action action)
    {
        action();
        return Json.Ok();
    }

    private static float Number(string text, string what) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new DriverException($"'{text}' is not a number ({what})");

    /// <summary>Writes why the lock file could not be made (a read-only disk) to standard error; the run goes on.</summary>
    private sealed class WriterLog(TextWriter error) : ILog
    {
        public void Info(string message)
        {
        }

        public void Warn(string message) => error.WriteLine($"Tessarine: {message}");

        public void Error(string message) => error.WriteLine($"Tessarine: {message}");
    }
}
