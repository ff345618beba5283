using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The two calls made for every vertex sent to the GPU batch, bound without the runtime's switch from managed to
/// native code and back, which costs more than the calls themselves (a frame sends over a hundred thousand). Each
/// only writes the vertex or the current colour into the batch: room for a whole run is made before it starts
/// (<see cref="Rlgl.CheckRenderBatchLimit"/>), so neither draws the batch out (but at the very edge of a
/// full buffer, once in many frames), and neither calls back into managed code.
/// </summary>
internal static partial class BatchVertices
{
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlVertex2f")]
    [SuppressGCTransition]
    public static partial void Vertex2f(float x, float y);

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlColor4ub")]
    [SuppressGCTransition]
    public static partial void Color4ub(byte r, byte g, byte b, byte a);
}
