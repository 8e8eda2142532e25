/*
 * Checks the choices behind putting a frame on the screen: which present path is picked, whether
 * the machine has a graphics device, and whether a frame's pixels can be copied unchanged. The
 * device check reads a folder passed to it, so the tests fill a temporary one with plain files
 * instead of depending on the machine's hardware.
 */
using SDL;
using Tessarine.Desktop;

namespace Tessarine.Tests.Desktop;

public sealed class PresentPathTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-dri-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// An empty renderer name counts as none asked for. Changing any one of the three conditions,
    /// even asking for "software", leads back to the renderer.
    /// </summary>
    [Theory]
    [InlineData("x11", false, null, true)]
    [InlineData("x11", false, "", true)]
    [InlineData("x11", true, null, false)]
    [InlineData("x11", false, "opengl", false)]
    [InlineData("x11", false, "software", false)]
    [InlineData("wayland", false, null, false)]
    [InlineData("windows", false, null, false)]
    [InlineData(null, false, null, false)]
    public void Frames_go_into_the_windows_own_pixels_only_on_x11_without_a_graphics_device_or_a_renderer_asked_for(string? videoDriver, bool device, string? asked, bool windowSurface) =>
        Assert.Equal(windowSurface ? PresentPath.WindowSurface : PresentPath.Renderer, PresentPaths.Choose(videoDriver, device, asked));

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "by-path" }, false)]
    [InlineData(new[] { "renderD128" }, true)]
    [InlineData(new[] { "card0" }, true)]
    public void A_graphics_device_is_a_render_or_display_node_in_the_device_folder(string[] entries, bool expected)
    {
        foreach (var entry in entries)
        {
            File.WriteAllText(Path.Combine(folder, entry), string.Empty);
        }

        Assert.Equal(expected, PresentPaths.HasGraphicsDevice(folder));
        // A folder that does not exist means no device; it must not throw.
        Assert.False(PresentPaths.HasGraphicsDevice(Path.Combine(folder, "missing")));
    }

    /// <summary>
    /// The order matters: ARGB fits an XRGB window, which ignores the fourth byte, but an XRGB
    /// frame has no meaningful alpha to give an ARGB window. RGB565 fails on size too, with two
    /// bytes a pixel against four.
    /// </summary>
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, true)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, true)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, true)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888, false)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_RGB565, false)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, false)]
    public void A_frame_is_copied_byte_for_byte_only_into_window_pixels_of_its_own_layout(SDL_PixelFormat frame, SDL_PixelFormat window, bool expected) =>
        Assert.Equal(expected, SdlPresenter.SameLayout(frame, window));
}
