/*
 * Writes a small resource tree into a temporary folder and checks how the library resolves paths,
 * shares sprites and reports failures. The test framework makes a new instance for each test case,
 * so the constructor lays the files down before the library opens over them, and Dispose removes
 * the folder afterwards.
 */
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Drawing;

public sealed class ResourceLibraryTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "tessarine-resources-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLogSink log = new();
    private readonly ResourceLibrary library;

    public ResourceLibraryTests()
    {
        Put("Sprites/Dice/one.svg", Encoding.UTF8.GetBytes(Pixels.FramedSvg(64, 8)));
        Put("Sprites/photo.png", Pixels.TopRedBottomBluePng(20, 10));
        // Three bytes are no PNG, so this file is found but cannot be decoded.
        Put("Sprites/broken.png", [1, 2, 3]);
        Put("Texts/en.xml", Encoding.UTF8.GetBytes("<texts><t id='play'>Play</t></texts>"));
        Put("Data/levels.bytes", [7, 8, 9]);
        Put("Sounds/tap.ogg", [1]);
        Put("Sounds/tap.wav", [2]);
        Put("outside.txt", Encoding.UTF8.GetBytes("not for resources"));
        library = new ResourceLibrary(Path.Combine(root, "resources"), log);
    }

    [Fact]
    public void Paths_without_extension_find_their_files()
    {
        Assert.Equal("<texts><t id='play'>Play</t></texts>", library.LoadText("Texts/en"));
        Assert.Equal("<texts><t id='play'>Play</t></texts>", library.LoadText("Texts/en.xml"));
        Assert.Equal(new byte[] { 7, 8, 9 }, library.LoadBytes("Data/levels"));
        Assert.True(library.LoadSprite("Sprites/Dice/one")!.IsVector);

        var photo = library.LoadSprite("Sprites/photo")!;
        Assert.False(photo.IsVector);
        Assert.Equal("photo", photo.Name);
        Assert.Equal(new System.Numerics.Vector2(20, 10), photo.Size);

        // Both tap files exist, so the order of the extensions decides: byte 2 comes from the
        // .wav, while the .ogg holds 1.
        using var stream = library.OpenStream("Sounds/tap", [".wav", ".ogg"])!;
        Assert.Equal(2, stream.ReadByte());
    }

    [Fact]
    public void The_same_path_gives_the_same_sprite_and_a_registered_sprite_replaces_a_file()
    {
        var first = library.LoadSprite("Sprites/Dice/one");
        Assert.Same(first, library.LoadSprite("Sprites/Dice/one"));
        Assert.Same(first, library.LoadSprite("Sprites\\Dice\\one"));

        // The file's sprite has been loaded by now, so registering must also win over one already
        // handed out. Kit/panel has no file at all.
        var generated = Sprite.FromSvg("one", Pixels.FramedSvg(32, 4));
        library.Register("Sprites/Dice/one", generated);
        library.Register("Kit/panel", generated);
        Assert.Same(generated, library.LoadSprite("Sprites/Dice/one"));
        Assert.Same(generated, library.LoadSprite("Kit/panel"));
    }

    [Theory]
    [InlineData("Sprites/Dice/seven")]
    [InlineData("Sprites/broken")]
    [InlineData("../outside")]
    [InlineData("Sprites/../../outside")]
    [InlineData("")]
    public void A_missing_or_unreachable_resource_is_null_and_logged_once(string path)
    {
        Assert.Null(library.LoadSprite(path));
        Assert.Null(library.LoadSprite(path));
        Assert.Null(library.LoadText(path));
        Assert.Null(library.LoadText(path));

        // Four failed calls leave two lines: a repeat adds none, while loading as a sprite and
        // loading as text count separately.
        Assert.Equal(2, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.StartsWith("Warning: Resource", line));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private void Put(string relative, byte[] bytes)
    {
        // The outside file lies beside the resources folder, so the paths that climb with ".."
        // lead to where a file really exists.
        var path = relative == "outside.txt" ? Path.Combine(root, relative) : Path.Combine(root, "resources", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        file.Write(bytes);
    }
}
