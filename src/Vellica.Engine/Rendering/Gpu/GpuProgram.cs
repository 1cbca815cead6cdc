/*
 * Builds one OpenGL program from a shader's source and a list of defines, then gives it values for
 * each draw. The constructor compiles both stages from the same text, links them and records the
 * active uniforms with their locations, texture units and defaults. Use later selects the program,
 * sends the world matrix and resolves a value for each recorded uniform, which GpuUniform passes
 * to OpenGL.
 */
using Silk.NET.OpenGL;
using Vellica.Engine.Rendering.Shaders;

namespace Vellica.Engine.Rendering.Gpu;

/// <summary>A linked variant of a shader pass. It lives as long as the context.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly uint _name;
    private readonly int _world;
    private readonly List<GpuUniform> _uniforms = [];

    public GpuProgram(Shader shader, string source, string[] defines)
    {
        var gl = Device.Gl;
        // The #line directive restarts the count after the defines and prelude, so compile errors
        // point at lines of the source itself.
        var text =
            string.Concat(defines.Select(name => $"#define {name}\n")) + $"{ShaderFiles.Read("Prelude")}\n#line 1\n{source}";
        _name = gl.CreateProgram();
        // GLSL wants #version ahead of the defines, so it is joined on here, with the symbol that
        // tells the stages apart.
        Compile(gl, ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{text}", shader);
        Compile(gl, ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{text}", shader);
        gl.LinkProgram(_name);
        if (gl.GetProgram(_name, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader \"{shader.Name}\" does not link: {gl.GetProgramInfoLog(_name)}");

        // FindUniforms sets sampler units with Uniform1, which acts on the program in use.
        gl.UseProgram(_name);
        _world = gl.GetUniformLocation(_name, "u_world");
        FindUniforms(gl, shader);
    }

    /// <summary>
    /// Selects the program and gives each property its value: the block's, else the material's, else the global.
    /// </summary>
    public void Use(Matrix4x4 world, Material material, PropertyBlock? block)
    {
        var gl = Device.Gl;
        gl.UseProgram(_name);
        if (_world >= 0)
            gl.UniformMatrix4(_world, 1, false, (float*)&world);

        foreach (var uniform in _uniforms)
        {
            // The first hit ends the search; after three misses the value means nothing and the
            // fallback is sent.
            var found = block is not null && block.Values.TryGetValue(uniform.Id, out var value)
                || material.Values.TryGetValue(uniform.Id, out value)
                || Shader.Globals.Values.TryGetValue(uniform.Id, out value);
            uniform.Send(gl, found ? value : uniform.Fallback);
        }
    }

    private void Compile(GL gl, ShaderType stage, string text, Shader shader)
    {
        var unit = gl.CreateShader(stage);
        gl.ShaderSource(unit, text);
        gl.CompileShader(unit);
        if (gl.GetShader(unit, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader \"{shader.Name}\" does not compile: {gl.GetShaderInfoLog(unit)}");

        gl.AttachShader(_name, unit);
        // An attached unit is only marked for deletion, so the program keeps it.
        gl.DeleteShader(unit);
    }

    private void FindUniforms(GL gl, Shader shader)
    {
        var textureUnit = 0;
        for (uint i = 0; i < gl.GetProgram(_name, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // An array is reported as "name[0]"; without the suffix its id matches the plain
            // property name.
            var name = gl.GetActiveUniform(_name, i, out _, out var type).Replace("[0]", "");
            var location = gl.GetUniformLocation(_name, name);
            if (location < 0 || location == _world)
                continue;

            var id = Shader.PropertyId(name);
            _uniforms.Add(new GpuUniform(id, location, type, textureUnit, shader.Defaults.GetValueOrDefault(id)));
            // Samplers take units 0, 1, 2 in the order found; the program remembers them, so once
            // is enough.
            if (type == UniformType.Sampler2D)
                gl.Uniform1(location, textureUnit++);
        }
    }
}
