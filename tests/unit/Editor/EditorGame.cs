using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Editor;
using Tessarine.Engine.Input;
using Tessarine.Harness;

namespace Tessarine.Tests.Editor;

/// <summary>The whole game in the harness on a fresh data directory, as a creator build or not, with a folder for levels and pictures.</summary>
internal sealed class EditorGame : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tessarine-editor-").FullName;

    public EditorGame(bool creator)
    {
        ReturningPlayer.WritePreferences(data, ReturningPlayer.Preferences());
        if (creator)
        {
            using var settings = new StreamWriter(Path.Combine(data, "settings.json"));
            settings.Write(new JsonObject { ["creator"] = true }.ToJsonString());
        }

        Folder = Directory.CreateDirectory(Path.Combine(data, "work")).FullName;
        Game = HeadlessGame.StartAtHome(new HarnessOptions(data));
        Game.Step(1.5);
    }

    public GameHarness Game { get; }

    /// <summary>A folder for the levels and pictures of a test.</summary>
    public string Folder { get; }

    public Manager Editor => Game.World.FindObjectOfType<Manager>() ?? throw new InvalidOperationException("The editor is not open.");

    /// <summary>Opens the editor as an author does: the home screen's creator button, then the popup's editor button.</summary>
    public Manager OpenEditor()
    {
        Game.Press(nameof(Tessarine.Home.MainMenu.OnCreatorButtonPressed));
        Game.Step(1);
        Assert.Equal(CreatorPopup.ScreenName, StackManager.Instance?.PeekScreenName());
        Game.Press(nameof(CreatorPopup.GoToEditor));
        Game.Step(0.5);
        return Editor;
    }

    /// <summary>Clicks the active object whose path ends with <paramref name="path"/>.</summary>
    public void Click(string path)
    {
        var node = Game.Find(path) ?? throw new InvalidOperationException($"Nothing called '{path}' is showing.");
        Game.Click(node.X, node.Y);
        Game.Step(0.1);
    }

    /// <summary>Chooses one of the editor's tabs: Level, Picture, Grid or Cells.</summary>
    public void Tab(string name) => Click("Tabs/" + name + "Tab");

    /// <summary>Types <paramref name="text"/> into a field in place of what it held.</summary>
    public void Enter(string field, string text)
    {
        Click(field);
        Game.Key(Key.SelectAll);
        Game.Key(Key.Delete);
        Game.Type(text);
        Game.Key(Key.Enter);
        Game.Step(0.1);
    }

    /// <summary>Presses the control bound to <paramref name="handler"/> and lets the press's delay pass.</summary>
    public void Press(string handler)
    {
        Game.Press(handler);
        Game.Step(0.6);
    }

    /// <summary>Makes a grid of <paramref name="size"/> in colour mode with the levels folder set.</summary>
    public Manager Grid(int size)
    {
        var m = OpenEditor();
        Enter("pathForLevelsInp", Folder);
        Tab("Grid");
        Enter("gridSizeInp", size.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Press(nameof(Manager.OnGenerateButtonPressed));
        Assert.Equal(size * size, m.parentTransform!.ChildCount);
        return m;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(data, recursive: true);
    }
}
