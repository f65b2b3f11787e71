/*
 * Compiles the embedded sprite shader for one set of features and feeds its uniforms. The
 * constructor finds the material properties by searching the fragment source for their
 * declarations, so a new one needs no change here. Use enables the program and sets the frame's
 * values; Set then adds those of a material and sprite. That order matters, since uniforms go to
 * whichever program is enabled.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Raylib_cs;
using Color = Cloudstep.Engine.Graphics.Color;
using Material = Cloudstep.Engine.Graphics.Material;

namespace Cloudstep.Desktop.Drawing;

/// <summary>
/// The sprite shader compiled with some of its features. Uniforms that begin with "_" are a material's properties.
/// </summary>
internal sealed unsafe partial class ShaderProgram
{
    private const string Version = "#version 330\n";

    private readonly Shader _shader;
    private readonly Property[] _properties;
    private readonly int _viewSize;
    private readonly int _time;
    private readonly int _spriteArea;

    public ShaderProgram(ShaderFeatures features)
    {
        // Fade | Hit prints as "Fade, Hit" and becomes "#define FADE" and "#define HIT", each on
        // its own line.
        var defines = string.Concat(features.ToString().Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n"));
        var fragment = Source("sprite.frag");
        _shader = Raylib.LoadShaderFromMemory(Version + Source("sprite.vert"), Version + defines + fragment);
        // On failure raylib may hand back its default shader instead of zero, so both are checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new FatalException("This display's OpenGL cannot compile the game's shader.");

        _viewSize = Locate("viewSize");
        _time = Locate("time");
        _spriteArea = Locate("spriteArea");
        // The search sees declarations of every feature; those the compiled program doesn't use
        // have location -1 and are dropped.
        _properties = [.. PropertyLine().Matches(fragment).Select(ToProperty).Where(property => property.Location >= 0)];
    }

    public void Use(Vector2 viewSize, float time)
    {
        Rlgl.EnableShader(_shader.Id);
        Set(_viewSize, viewSize, ShaderUniformDataType.Vec2);
        Set(_time, time, ShaderUniformDataType.Float);
    }

    public void Set(Material material, Sprite sprite)
    {
        var low = sprite.Uv(Vec2.Zero);
        var high = sprite.Uv(Vec2.One);
        Set(_spriteArea, new Vector4((float)low.X, (float)low.Y, (float)high.X, (float)high.Y), ShaderUniformDataType.Vec4);

        // A number is kept in a colour's first channel, which is all that a float uniform reads.
        foreach (var property in _properties)
            Set(property.Location, material.GetColor(property.Id, Color.White), property.Type);
    }

    private static void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rlgl.SetUniform(location, &value, (int)type, 1);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Matches only single spaces and one name per declaration, such as "uniform float _Alpha;";
    /// anything laid out otherwise is never set.
    /// </summary>
    [GeneratedRegex(@"uniform (?<type>\w+) (?<name>_\w+);")]
    private static partial Regex PropertyLine();

    private int Locate(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    /// <summary>
    /// Any type but float is sent as four floats, so a property has to be a float or a vec4.
    /// </summary>
    private Property ToProperty(Match line) => new(
        Material.PropertyId(line.Groups["name"].Value),
        Locate(line.Groups["name"].Value),
        line.Groups["type"].Value == "float" ? ShaderUniformDataType.Float : ShaderUniformDataType.Vec4);

    private readonly record struct Property(int Id, int Location, ShaderUniformDataType Type);
}
