using Silk.NET.OpenGL;

namespace Tolva.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders, given without their version line. Call <see cref="Use"/> before setting uniforms.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL m_Gl;
    private readonly uint m_Handle;
    private readonly Dictionary<string, int> m_Locations = [];

    /// <param name="i_Defines">Names that both shaders can test with #ifdef.</param>
    public ShaderProgram(GL i_Gl, string i_VertexSource, string i_FragmentSource, params string[] i_Defines)
    {
        m_Gl = i_Gl;
        m_Handle = i_Gl.CreateProgram();
        string header = $"#version 330 core\n{string.Concat(i_Defines.Select(name => $"#define {name}\n"))}";
        attach(ShaderType.VertexShader, header + i_VertexSource);
        attach(ShaderType.FragmentShader, header + i_FragmentSource);
        i_Gl.LinkProgram(m_Handle);
        if (i_Gl.GetProgram(m_Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program does not link: {i_Gl.GetProgramInfoLog(m_Handle)}");
        }
    }

    public void Use() => m_Gl.UseProgram(m_Handle);

    public void Set(string i_Name, int i_Value) => m_Gl.Uniform1(location(i_Name), i_Value);

    public void Set(string i_Name, float i_Value) => m_Gl.Uniform1(location(i_Name), i_Value);

    public void Set(string i_Name, Vector2 i_Value) => m_Gl.Uniform2(location(i_Name), i_Value);

    public void Set(string i_Name, Vector3 i_Value) => m_Gl.Uniform3(location(i_Name), i_Value);

    public void Set(string i_Name, Vector4 i_Value) => m_Gl.Uniform4(location(i_Name), i_Value);

    /// <summary>In the shader, the matrix multiplies a vector from the left.</summary>
    public void Set(string i_Name, in Matrix4x4 i_Value) => m_Gl.UniformMatrix4(location(i_Name), 1, false, in i_Value.M11);

    /// <summary>Makes a uniform block, if the program has it, read the buffer that is bound to a binding point.</summary>
    public void BindBlock(string i_Name, uint i_BindingPoint)
    {
        if (m_Gl.GetUniformBlockIndex(m_Handle, i_Name) is var index and not uint.MaxValue)
        {
            m_Gl.UniformBlockBinding(m_Handle, index, i_BindingPoint);
        }
    }

    public void Dispose() => m_Gl.DeleteProgram(m_Handle);

    private void attach(ShaderType i_Type, string i_Source)
    {
        uint shader = m_Gl.CreateShader(i_Type);
        m_Gl.ShaderSource(shader, i_Source);
        m_Gl.CompileShader(shader);
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {i_Type} does not compile: {m_Gl.GetShaderInfoLog(shader)}");
        }

        // Deleting only marks it: it goes when the program does.
        m_Gl.AttachShader(m_Handle, shader);
        m_Gl.DeleteShader(shader);
    }

    private int location(string i_Name)
    {
        if (!m_Locations.TryGetValue(i_Name, out int found))
        {
            m_Locations[i_Name] = found = m_Gl.GetUniformLocation(m_Handle, i_Name);
        }

        return found;
    }
}
