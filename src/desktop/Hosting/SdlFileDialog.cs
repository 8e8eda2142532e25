using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessarine.Engine;
using Tessarine.Platform.Services;

namespace Tessarine.Desktop;

/// <summary>The system's file dialog, through the window system; the answer comes back on the main thread in a later frame.</summary>
public sealed unsafe class SdlFileDialog(IntPtr window) : IFileDialog
{
    private static readonly ConcurrentDictionary<nint, Question> Pending = new();
    private static long next;

    public void PickPicture(Action<string?> picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        var world = World.Current;

        // The filter has to stay in place until the dialog answers, which may be on another thread.
        var name = Marshal.StringToCoTaskMemUTF8("Pictures");
        var pattern = Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg");
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)name;
        filter->pattern = (byte*)pattern;
        var id = (nint)Interlocked.Increment(ref next);
        Pending[id] = new Question(world, picked, name, pattern, (nint)filter);
        SDL3.SDL_ShowOpenFileDialog(&Answered, id, (SDL_Window*)window, filter, 1, (byte*)null, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(IntPtr userdata, byte** files, int filter)
    {
        if (!Pending.TryRemove(userdata, out var question))
        {
            return;
        }

        // No list is an error, an empty list a cancelled dialog.
        var path = files is null || files[0] is null ? null : Marshal.PtrToStringUTF8((IntPtr)files[0]);
        Marshal.FreeCoTaskMem(question.Name);
        Marshal.FreeCoTaskMem(question.Pattern);
        NativeMemory.Free((void*)question.Filter);
        question.World.Post(() => question.Picked(path));
    }

    private sealed record Question(World World, Action<string?> Picked, nint Name, nint Pattern, nint Filter);
}
