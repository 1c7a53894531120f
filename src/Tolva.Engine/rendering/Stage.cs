namespace Tolva.Engine;

/// <summary>All that is on show in the main scene. Components put themselves here while they run, and a renderer reads it.</summary>
public sealed class Stage
{
    private static readonly PerRun<Stage> s_Current = new(() => new Stage());

    private readonly List<(MeshDraw Draw, int Layer)> m_OneFrameDraws = [];

    public static Stage Current => s_Current.Value;

    /// <summary>The running light that was switched on last.</summary>
    public DirectionalLight? Light => Lights.LastOrDefault();

    public IReadOnlyList<BlobShadow> BlobShadows => BlobShadowList;

    /// <summary>The emitters that are playing or still have particles.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => EmitterList;

    /// <summary>Absent when the game runs without a window.</summary>
    public IPhotographer? Photographer { get; set; }

    internal DisplayGrid Displays { get; } = new();

    internal List<SkinnedDisplay> Skins { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<DirectionalLight> Lights { get; } = [];

    internal List<BlobShadow> BlobShadowList { get; } = [];

    internal List<ParticleEmitter> EmitterList { get; } = [];

    /// <summary>Draws a mesh in this frame only, without a scene object, in the colour that the material has now.</summary>
    public static void DrawOnce(Mesh i_Mesh, Matrix4x4 i_Matrix, Material i_Material, int i_Layer = 0) =>
        Current.m_OneFrameDraws.Add((new MeshDraw(i_Mesh, i_Matrix, i_Material, Color.White), i_Layer));

    /// <summary>Adds the meshes in view to a list: those of displays, of particles and of this frame alone.</summary>
    public void Collect(in Frustum i_View, LayerSet i_Layers, List<MeshDraw> io_Draws)
    {
        Displays.Collect(i_View, i_Layers, io_Draws);
        foreach (SkinnedDisplay skin in Skins)
        {
            skin.Collect(i_View, i_Layers, io_Draws);
        }

        foreach ((MeshDraw draw, int layer) in m_OneFrameDraws)
        {
            if (i_Layers.Contains(layer) && i_View.Sees(draw.Bounds))
            {
                io_Draws.Add(draw);
            }
        }

        foreach (ParticleEmitter emitter in EmitterList)
        {
            if (emitter.Mesh is { } mesh && emitter.IsSeenBy(i_View, i_Layers))
            {
                for (int i = 0; i < emitter.ParticleCount; i++)
                {
                    ParticleLook look = emitter.LookOf(i);
                    io_Draws.Add(new MeshDraw(mesh, look.ToMatrix(), emitter.Material, look.Color));
                }
            }
        }
    }

    internal void BeginFrame() => m_OneFrameDraws.Clear();

    internal void AdvanceParticles()
    {
        foreach (ParticleEmitter emitter in EmitterList)
        {
            emitter.Advance();
        }

        EmitterList.RemoveAll(static emitter => !emitter.IsAlive);
    }
}
