using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tessarine.Driver;
using Tessarine.Harness;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>
/// A game run through the driver's commands, as a script drives it: a fresh data directory with the settings and preferences
/// a test writes first, and clicks at the place the driver's tree gives a button. Any fault the game logs fails the test.
/// </summary>
internal sealed class DriverScript : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameHarness game;
    private readonly DriverSession session;

    public DriverScript(object? settings = null, IReadOnlyDictionary<string, int>? prefs = null)
    {
        if (settings is not null)
        {
            File.WriteAllText(folder.File("settings.json"), JsonSerializer.Serialize(settings));
        }

        if (prefs is not null)
        {
            File.WriteAllText(folder.File("preferences.json"), JsonSerializer.Serialize(prefs));
        }

        game = HeadlessGame.Start(new HarnessOptions(folder.Path));
        session = new DriverSession(game);
    }

    /// <summary>The preferences of an install whose consent is settled.</summary>
    public static Dictionary<string, int> Consented => new(ReturningPlayer.ConsentSettled);

    public string Root => folder.Path;

    /// <summary>Runs one command, which must succeed, and gives its answer.</summary>
    public JsonNode Do(string line)
    {
        var answer = JsonNode.Parse(session.Execute(line))!;
        Assert.True((bool)answer["ok"]!, $"'{line}' answered {answer.ToJsonString()}");
        return answer;
    }

    public void Step(double seconds) => Do("step " + seconds.ToString(CultureInfo.InvariantCulture));

    /// <summary>The screen stack's names, the bottom first.</summary>
    public string[] Stack => [.. Do("state")["stack"]!.AsArray().Select(static n => (string?)n ?? "(gone)")];

    public string Top => Stack[^1];

    /// <summary>The objects of the driver's tree.</summary>
    public List<JsonObject> Tree() => [.. Do("tree")["objects"]!.AsArray().Select(static n => n!.AsObject())];

    /// <summary>Presses and releases the pointer on the button bound to <paramref name="handler"/>.</summary>
    public void Click(string handler)
    {
        var button = Tree().LastOrDefault(n => (bool?)n["button"] == true && (string?)n["handler"] == handler)
            ?? throw new InvalidOperationException($"No button runs {handler} now.");
        Do(string.Create(CultureInfo.InvariantCulture, $"down {(double)button["x"]!} {(double)button["y"]!}"));
        Do("up");
    }

    /// <summary>The files of the services' folder.</summary>
    public string[] ServiceFiles()
    {
        var services = Path.Combine(folder.Path, "services");
        return Directory.Exists(services) ? Directory.GetFiles(services, "*", SearchOption.AllDirectories) : [];
    }

    public void Dispose()
    {
        var state = Do("state");
        game.Dispose();
        folder.Dispose();
        Assert.True((int)state["errors"]! == 0, $"The game logged faults; the last: {state["lastError"]}");
    }
}
