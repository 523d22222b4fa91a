using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Sees every mouse button press, even one released again before the next frame's poll. Raylib keeps only
/// the state after the poll, so such a short click (a quick tap on a touch pad, a scripted click) would be
/// lost. The window library under Raylib reports each press to a callback; this puts our own callback in
/// front of Raylib's, notes the press and passes the call on. The window library is linked inside
/// Raylib's native library without exports, so its function is found through the library's symbol table
/// and checked against an exported neighbour before it is called. Where that is not possible (another
/// platform, a stripped library) it logs one line and the frame's sampled state is all there is.
/// </summary>
internal static unsafe class MouseTaps
{
    private const int Buttons = 8;
    private const int Press = 1;
    private static readonly bool[] pressed = new bool[Buttons];
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> chained;
    private static bool tried;

    /// <summary>Puts the callback in place, once, with the window open.</summary>
    public static void Install()
    {
        if (tried) return;
        tried = true;
        try
        {
            var setCallback = FindSetMouseButtonCallback();
            if (setCallback == IntPtr.Zero)
            {
                Log.Info("Mouse clicks shorter than a frame are read from the frame's state only on this platform.");
                return;
            }
            var set = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, IntPtr>)setCallback;
            var previous = set((IntPtr)RL.GetWindowHandle(), &OnButton);
            chained = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Info("Mouse clicks shorter than a frame are read from the frame's state only: " + e.Message);
        }
    }

    /// <summary>True when the button went down since the last call; clears the mark.</summary>
    public static bool TakePress(int button)
    {
        if (button < 0 || button >= Buttons || !pressed[button]) return false;
        pressed[button] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (action == Press && button >= 0 && button < Buttons) pressed[button] = true;
        if (chained != null) chained(window, button, action, mods);
    }

    /// <summary>The address of the window library's mouse-button callback setter inside the loaded Raylib, or zero.</summary>
    private static IntPtr FindSetMouseButtonCallback()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess) return IntPtr.Zero;
        if (!NativeLibrary.TryLoad("raylib", typeof(RL).Assembly, null, out var handle)) return IntPtr.Zero;
        if (!NativeLibrary.TryGetExport(handle, "GetWindowHandle", out var exported)) return IntPtr.Zero;
        var path = MappedFileAt(exported);
        if (path is null) return IntPtr.Zero;
        var symbols = ElfSymbols.Read(File.ReadAllBytes(path), "GetWindowHandle", "glfwSetMouseButtonCallback");
        if (!symbols.TryGetValue("GetWindowHandle", out var anchor) || !symbols.TryGetValue("glfwSetMouseButtonCallback", out var target))
            return IntPtr.Zero;
        var loadBase = (long)exported - (long)anchor;
        return (IntPtr)(loadBase + (long)target);
    }

    /// <summary>The file mapped at an address of this process, from the process's memory map.</summary>
    private static string? MappedFileAt(IntPtr address)
    {
        var a = (ulong)(long)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var dash = line.IndexOf('-');
            var space = line.IndexOf(' ');
            if (dash < 0 || space < dash) continue;
            var start = Convert.ToUInt64(line[..dash], 16);
            var end = Convert.ToUInt64(line[(dash + 1)..space], 16);
            if (a < start || a >= end) continue;
            var slash = line.IndexOf('/');
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }
}
