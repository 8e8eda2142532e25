/*
 * Exercises the effect preview tool and the kept effects of the prefab spawner inside a running
 * home screen. The constructor builds a small tool with two games, "Dice" with three effects and
 * "Cannon" with one, then steps the game so that the first effect is placed. The tests drive the
 * tool through its value-changed methods and read the result from the children of the shared area
 * object. Dispose ends the home game after each test.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class ParticlePreviewTests : IDisposable
{
    private readonly HomeGame home = new();
    private readonly Controller tool;
    private readonly GameObject area;

    public ParticlePreviewTests()
    {
        var host = new GameObject("Preview", home.Menu.GameObject);
        host.SetActive(false);
        // The host stays inactive until the game list, parent and buttons are assigned. Activating
        // it and stepping 0.1 seconds leads to the first placement, so a field set after that
        // point would come too late.
        area = new GameObject("Area", host);
        var library = new GameObject("Library", host);
        library.SetActive(false);
        GameWiseParticles Game(string name, params string[] effects) => new()
        {
            gameName = name,
            particleList = [.. effects.Select(e => new GameObject(e, library))],
        };

        tool = host.AddComponent<Controller>();
        tool.ParticleGameList = [Game("Dice", "merge", "chain", "blast"), Game("Cannon", "shot")];
        tool.parentTrans = area.Transform;
        tool.btnNext = new GameObject("Next", host).AddComponent<Button>();
        tool.btnPrev = new GameObject("Prev", host).AddComponent<Button>();
        host.SetActive(true);
        home.Game.Step(0.1);
    }

    public void Dispose() => home.Dispose();

    /// <summary>
    /// Reads the names of the area's children in order, so a leftover effect would show up as a
    /// second entry.
    /// </summary>
    private string[] Placed => [.. Enumerable.Range(0, area.ChildCount).Select(i => area.GetChild(i).Name)];

    [Fact]
    public void The_tool_starts_with_the_first_games_first_effect_placed_and_no_way_back()
    {
        Assert.Equal(["merge"], Placed);
        Assert.False(tool.btnPrev!.Interactable);
    }

    [Fact]
    public void Stepping_through_a_games_effects_keeps_one_placed_and_stops_the_buttons_at_both_ends()
    {
        tool.OnValueChangeOfParticle(2);
        Assert.Equal(["blast"], Placed);
        Assert.False(tool.btnNext!.Interactable);
        Assert.True(tool.btnPrev!.Interactable);

        tool.OnValueChangeOfParticle(0);
        Assert.Equal(["merge"], Placed);
        Assert.True(tool.btnNext.Interactable);
        Assert.False(tool.btnPrev.Interactable);
    }

    [Fact]
    public void Choosing_the_game_already_selected_removes_the_placed_effect_and_places_none()
    {
        tool.OnValueChangeOfGame(0);
        Assert.Empty(Placed);

        // "Cannon" has a single effect, which is both first and last, so the next button is off at
        // once.
        tool.OnValueChangeOfGame(1);
        Assert.Equal(["shot"], Placed);
        Assert.False(tool.btnNext!.Interactable);
    }

    [Fact]
    public void A_second_use_of_a_kept_effect_returns_the_same_object()
    {
        var spawner = PrefabSpawner.Instance;
        Assert.Same(spawner.cannon_wall_blast, spawner.cannon_wall_blast);
        Assert.False(spawner.PossiblePath.ActiveSelf);
        Assert.True(spawner.iceShineDot.ActiveSelf);
    }
}
