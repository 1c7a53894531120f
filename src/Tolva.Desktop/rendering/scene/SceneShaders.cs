/*
 * Builds shader programs from embedded GLSL sources and feeds them all through one uniform buffer.
 * Use looks a program up by name and features, has compile build it if absent, and leaves it
 * current for the caller to set its own uniforms. SetFrame fills the buffer at the binding point
 * that compile gives each program's Frame block, so one upload reaches them all.
 */
using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>The programs of the shaders folder, each compiled when it is first used, and the uniforms that they share.</summary>
internal sealed class SceneShaders(GL i_Gl) : IDisposable
{
    private const uint FrameBinding = 0;

    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> m_Programs = [];
    private readonly uint m_FrameBuffer = i_Gl.GenBuffer();

    public void SetFrame(in FrameUniforms i_Frame)
    {
        i_Gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameBinding, m_FrameBuffer);
        // The struct's bytes go up as they are, so its layout must match the Frame block's.
        i_Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in i_Frame), BufferUsageARB.StreamDraw);
    }

    /// <summary>Makes a program the current one.</summary>
    public ShaderProgram Use(string i_Name, ShaderFeatures i_Features = ShaderFeatures.None)
    {
        if (!m_Programs.TryGetValue((i_Name, i_Features), out ShaderProgram? program))
        {
            m_Programs[(i_Name, i_Features)] = program = compile(i_Name, i_Features);
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in m_Programs.Values)
        {
            program.Dispose();
        }

        i_Gl.DeleteBuffer(m_FrameBuffer);
    }

    private static string read(string i_File)
    {
        using var reader = new StreamReader(typeof(SceneShaders).Assembly.GetManifestResourceStream($"shaders/{i_File}")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram compile(string i_Name, ShaderFeatures i_Features)
    {
        string frame = read("frame.glsl");
        // Shadowed | ExponentialFog prints as "Shadowed, ExponentialFog" and gives SHADOWED and
        // EXPONENTIALFOG; no features give the single define NONE.
        string[] defines = i_Features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(i_Gl, frame + read($"{i_Name}.vert"), frame + read($"{i_Name}.frag"), defines);
        program.BindBlock("Frame", FrameBinding);
        program.Use();
        // A program keeps its uniform values, so setting the sampler's unit once is enough.
        program.Set("u_ShadowMap", ShadowMap.Unit);
        return program;
    }
}
