using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>
/// What went into the last picture of the scene: enough to tell that a new one would come out the same, and so need not be drawn.
/// It compares what is drawn, not why, so it holds for any camera and any scene.
/// </summary>
internal sealed class SceneRecord
{
    /// <summary>More than a race has in view, so that the list does not grow during one.</summary>
    private const int ExpectedDraws = 1024;

    private readonly List<(MeshDraw Draw, int MeshVersion, int MaterialVersion)> m_Draws = new(ExpectedDraws);
    private readonly List<(Bounds Bounds, float Opacity)> m_Shadows = [];
    private (FrameUniforms Frame, Material Sky, int SkyVersion, Color? Background, int Width, int Height) m_Setting;
    private bool m_IsKept;

    /// <summary>Whether a picture of this frame would be the last one, which is then forgotten for this frame's.</summary>
    /// <param name="i_Frame">Its light, fog and camera.</param>
    /// <param name="i_IsAlwaysNew">Whether the picture may change in ways that this record does not keep.</param>
    public bool Repeats(
        in SceneView i_View, RenderTarget i_Target, in FrameUniforms i_Frame, ReadOnlySpan<MeshDraw> i_Draws, bool i_IsAlwaysNew)
    {
        Material sky = Atmosphere.Current.Sky;
        var setting = (i_Frame, sky, sky.Version, i_View.Camera.Background, i_Target.Width, i_Target.Height);
        bool hasSameShadows = sameShadows(i_View);
        bool repeats = m_IsKept && hasSameShadows && !i_IsAlwaysNew && sameSetting(setting) && sameDraws(i_Draws);
        if (!repeats)
        {
            keep(setting, i_Draws);
        }

        m_IsKept = !i_IsAlwaysNew;
        return repeats;
    }

    /// <summary>The picture has been drawn over, or not drawn at all.</summary>
    public void Forget() => m_IsKept = false;

    private static ReadOnlySpan<byte> bytesOf(in FrameUniforms i_Frame) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<FrameUniforms>(in i_Frame));

    private bool sameSetting(in (FrameUniforms Frame, Material Sky, int SkyVersion, Color? Background, int Width, int Height) i_Setting) =>
        bytesOf(i_Setting.Frame).SequenceEqual(bytesOf(m_Setting.Frame))
        && (i_Setting.Sky, i_Setting.SkyVersion, i_Setting.Background, i_Setting.Width, i_Setting.Height)
            == (m_Setting.Sky, m_Setting.SkyVersion, m_Setting.Background, m_Setting.Width, m_Setting.Height);

    private bool sameDraws(ReadOnlySpan<MeshDraw> i_Draws)
    {
        if (i_Draws.Length != m_Draws.Count)
        {
            return false;
        }

        for (int i = 0; i < i_Draws.Length; i++)
        {
            if (m_Draws[i] != (i_Draws[i], i_Draws[i].Mesh.Version, i_Draws[i].Material.Version))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Compares the shadows in view with those of the last picture, and then keeps them.</summary>
    private bool sameShadows(in SceneView i_View)
    {
        IReadOnlyList<BlobShadow> shadows = Stage.Current.BlobShadows;
        int seen = 0;
        bool isSame = true;
        for (int i = 0; i < shadows.Count; i++)
        {
            Bounds bounds = shadows[i].Bounds;
            if (i_View.Camera.Layers.Contains(shadows[i].SceneObject.Layer) && i_View.Frustum.Sees(bounds))
            {
                var shadow = (bounds, shadows[i].Opacity);
                isSame &= seen < m_Shadows.Count && m_Shadows[seen] == shadow;
                if (seen < m_Shadows.Count)
                {
                    m_Shadows[seen] = shadow;
                }
                else
                {
                    m_Shadows.Add(shadow);
                }

                seen++;
            }
        }

        isSame &= seen == m_Shadows.Count;
        m_Shadows.RemoveRange(seen, m_Shadows.Count - seen);
        return isSame;
    }

    private void keep(in (FrameUniforms, Material, int, Color?, int, int) i_Setting, ReadOnlySpan<MeshDraw> i_Draws)
    {
        m_Setting = i_Setting;
        m_Draws.Clear();
        foreach (ref readonly MeshDraw draw in i_Draws)
        {
            m_Draws.Add((draw, draw.Mesh.Version, draw.Material.Version));
        }
    }
}
