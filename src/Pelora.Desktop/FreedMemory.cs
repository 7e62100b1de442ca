using System.Runtime.InteropServices;

namespace Pelora.Desktop;

/// <summary>
/// Hands back to the system the memory that a scene's pictures held once the next scene has let them go. Linux's C
/// library keeps freed memory for itself, and over many scene changes that would look like a leak.
/// </summary>
internal sealed partial class FreedMemory
{
    // The renderer lets the last scene's pictures go in the frame after the change.
    private const int FramesToSettle = 3;

    private readonly bool _canTrim = OperatingSystem.IsLinux();
    private Node? _scene;
    private int _framesLeft = -1;

    /// <summary>Called once a frame.</summary>
    public void Step()
    {
        if (_scene != Stage.Scene)
        {
            _scene = Stage.Scene;
            _framesLeft = FramesToSettle;
        }

        if (_framesLeft >= 0 && _framesLeft-- == 0 && _canTrim)
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // Not the GNU C library: it returns memory in its own way.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
