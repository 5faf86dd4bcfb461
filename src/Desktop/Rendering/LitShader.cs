using System.Numerics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The shader every shape is drawn with: lambert light from the sun plus ambient, emission, an
/// unlit switch, and linear fog by distance from the eye. When the shader cannot be built the
/// host draws with Raylib's default (unlit) shader instead.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main() {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec3 fogRange;   // start, end, on (0/1)
        uniform vec2 surface;    // emission, unlit (0/1)
        out vec4 finalColor;
        void main() {
            vec3 base = colDiffuse.rgb;
            vec3 lit = base * (ambient + lightColor * max(dot(normalize(fragNormal), -lightDir), 0.0));
            vec3 color = mix(lit, base, surface.y) + base * surface.x;
            float dist = length(fragPosition - viewPos);
            float fog = fogRange.z * clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), colDiffuse.a);
        }
        """;

    private readonly int _lightDir, _lightColor, _ambient, _viewPos, _fogColor, _fogRange, _surface;
    private Vector2 _lastSurface = new(-1, -1);

    public Shader Shader { get; }

    /// <summary>True when the GPU compiled the shader; false means draw unlit with Raylib's default.</summary>
    public bool Valid { get; }

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        Valid = Raylib.IsShaderValid(Shader) && Shader.Id != Rlgl.GetShaderIdDefault();
        if (!Valid) return;
        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambient = Raylib.GetShaderLocation(Shader, "ambient");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        _surface = Raylib.GetShaderLocation(Shader, "surface");
    }

    /// <summary>Sets what is the same for every shape of a frame (directions already in Raylib space).</summary>
    public void SetFrame(Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 fogColor, Vector3 fogRange)
    {
        if (!Valid) return;
        Raylib.SetShaderValue(Shader, _lightDir, Vector3.Normalize(lightDir), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _lightColor, lightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _ambient, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _viewPos, viewPos, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogColor, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _fogRange, fogRange, ShaderUniformDataType.Vec3);
        _lastSurface = new Vector2(-1, -1);
    }

    /// <summary>Emission and the unlit switch of the next shape (set only when they change).</summary>
    public void SetSurface(float emission, bool unlit)
    {
        if (!Valid) return;
        var s = new Vector2(emission, unlit ? 1f : 0f);
        if (s == _lastSurface) return;
        _lastSurface = s;
        Raylib.SetShaderValue(Shader, _surface, s, ShaderUniformDataType.Vec2);
    }

    public void Dispose()
    {
        if (Valid) Raylib.UnloadShader(Shader);
    }
}
