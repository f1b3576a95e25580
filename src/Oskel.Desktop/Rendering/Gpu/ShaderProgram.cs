using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>A program made from one embedded .glsl file, which holds both stages, after common.glsl.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string source = string.Concat(switches.Select(word => $"#define {word}\n")) + Read("common") + Read(name);
        uint vertex = Attach(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}", name);
        uint fragment = Attach(ShaderType.FragmentShader, $"#define FRAGMENT\n#define VARYING in\n{source}", name);
        gl.LinkProgram(_handle);
        gl.DetachShader(_handle, vertex);
        gl.DetachShader(_handle, fragment);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"the shader \"{name}\" did not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string name) => _locations.TryGetValue(name, out int location)
        ? location
        : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private uint Attach(ShaderType type, string source, string name)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"the shader \"{name}\" did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }
}
