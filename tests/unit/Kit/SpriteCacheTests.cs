/*
 * Checks that SpriteCache runs its maker once per name, even under parallel calls, and that the
 * finished sprite can be loaded from Resources under folder plus name. The maker counts its runs
 * and records the paths it was given, which is how a second run would show.
 */
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

public sealed class SpriteCacheTests
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='#FFFFFF'/></svg>";

    [Fact]
    public void A_sprite_asked_for_at_once_on_many_threads_is_made_once_and_found_under_its_folder()
    {
        var cache = new SpriteCache("tests/sprite-cache/");
        var made = 0;
        var names = new System.Collections.Concurrent.ConcurrentBag<string>();
        Sprite Make(string path)
        {
            // The maker may run on several threads at once, so a plain increment could lose a
            // count and hide a double run.
            Interlocked.Increment(ref made);
            names.Add(path);
            return Sprite.FromSvg(path, Svg);
        }

        var sprites = new Sprite[64];
        Parallel.For(0, sprites.Length, i => sprites[i] = cache.Get("chip", Make));

        Assert.Equal(1, made);
        Assert.All(sprites, s => Assert.Same(sprites[0], s));
        Assert.Equal(["tests/sprite-cache/chip"], names);
        Assert.Same(sprites[0], Resources.LoadSprite("tests/sprite-cache/chip"));

        // A second name must get its own sprite, not the cached first one.
        var other = cache.Get("plate", Make);
        Assert.NotSame(sprites[0], other);
        Assert.Same(other, Resources.LoadSprite(cache.PathOf("plate")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("kit")]
    public void A_folder_that_does_not_end_with_a_slash_is_refused(string folder) =>
        Assert.Throws<ArgumentException>(() => new SpriteCache(folder));
}
