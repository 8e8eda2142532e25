/*
 * Checks that the names in `GameSounds` lead to built-in sound files that can be decoded.
 * `Entries` collects the names by reflection, so a constant or list added later is tested without
 * a change here.
 */
using System.Reflection;
using Tessarine.Engine.Audio;
using Tessarine.Frame.Sound;

namespace Tessarine.Tests.Sound;

public sealed class ClipCatalogueTests
{
    public static TheoryData<string, string> Entries()
    {
        var data = new TheoryData<string, string>();
        // `IsLiteral` picks out the constants, whose value can be read without an instance.
        foreach (var field in typeof(GameSounds).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            data.Add(field.Name, (string)field.GetRawConstantValue()!);
        }

        // Public static properties are taken to be lists of names; one of another type would make
        // the cast throw. The index goes into the label, so a failure points to the exact entry.
        foreach (var property in typeof(GameSounds).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var names = (IReadOnlyList<string>)property.GetValue(null)!;
            for (var i = 0; i < names.Count; i++)
            {
                data.Add($"{property.Name}[{i}]", names[i]);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_clip_of_the_game_names_a_sound_file_that_decodes(string field, string clip)
    {
        using var stream = ClipStore.OpenBuiltIn(clip);

        Assert.True(stream is not null, $"{field} names '{clip}', which is not in the sounds folder");
        Assert.Equal(clip, AudioClip.Decode(clip, stream).Name);
    }

    [Fact]
    public void The_catalogue_holds_the_chain_steps_and_the_break_sounds_it_cycles_through()
    {
        Assert.Equal(9, GameSounds.OnMergeSound.Count);
        Assert.Equal(3, GameSounds.Dice_break_sound_List.Count);
        // No two steps of the chain may share a clip.
        Assert.Equal(GameSounds.OnMergeSound.Count, GameSounds.OnMergeSound.Distinct().Count());
    }
}
