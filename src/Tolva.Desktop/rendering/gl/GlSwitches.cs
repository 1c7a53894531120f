/*
 * Lets a caller set an OpenGL capability from a bool instead of branching between Enable and
 * Disable.
 */
using Silk.NET.OpenGL;

namespace Tolva.Desktop;

internal static class GlSwitches
{
    public static void Switch(this GL i_Gl, EnableCap i_Capability, bool i_IsOn)
    {
        if (i_IsOn)
        {
            i_Gl.Enable(i_Capability);
        }
        else
        {
            i_Gl.Disable(i_Capability);
        }
    }
}
