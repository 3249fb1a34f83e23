using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The one shader of the 3D view: material colour times picture times vertex colour, Lambert light from one
/// direction plus ambient, emission, and "_Saturation" blending towards grey. Matrices are the engine's
/// row-vector ones, so positions multiply from the left.
/// </summary>
sealed class MeshShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 uMvp;
        uniform mat4 uNormal;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = (vec4(vertexNormal, 0.0) * uNormal).xyz;
            gl_Position = vec4(vertexPosition, 1.0) * uMvp;
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 uColor;
        uniform vec3 uEmission;
        uniform vec3 uToLight;
        uniform vec3 uLightColor;
        uniform vec3 uAmbient;
        uniform float uSaturation;
        uniform float uUnlit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragUv) * uColor * fragColor;
            float len = length(fragNormal);
            float lit = uUnlit;
            vec3 shade = vec3(1.0);
            if (len > 0.01 && lit < 0.5)
            {
                vec3 n = fragNormal / len;
                // Half-Lambert keeps the shadow side soft, as casual games are lit.
                float ndl = dot(n, uToLight) * 0.5 + 0.5;
                shade = uAmbient + uLightColor * ndl * ndl;
            }
            vec3 rgb = base.rgb * shade + uEmission;
            float grey = dot(rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(vec3(grey), rgb, uSaturation), base.a);
        }
        """;

    readonly int mvp, normal, color, emission, toLight, lightColor, ambient, saturation, unlit;

    public MeshShader()
    {
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        mvp = Location("uMvp");
        normal = Location("uNormal");
        color = Location("uColor");
        emission = Location("uEmission");
        toLight = Location("uToLight");
        lightColor = Location("uLightColor");
        ambient = Location("uAmbient");
        saturation = Location("uSaturation");
        unlit = Location("uUnlit");
    }

    public Shader Shader { get; }
    public bool IsValid => Shader.Id != Rlgl.GetShaderIdDefault();

    int Location(string name) => Rl.GetShaderLocation(Shader, name);

    public void SetLight(Vector3 towardsLight, Vector3 light, Vector3 ambientLight)
    {
        Rl.SetShaderValue(Shader, toLight, towardsLight, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, ambient, ambientLight, ShaderUniformDataType.Vec3);
    }

    public void SetObject(in Matrix4x4 model, in Matrix4x4 viewProjection)
    {
        Rl.SetShaderValueMatrix(Shader, mvp, model * viewProjection);
        var normalMatrix = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model;
        Rl.SetShaderValueMatrix(Shader, normal, normalMatrix);
    }

    public void SetSurface(Vector4 rgba, Vector3 emissionRgb, float saturationValue, bool isUnlit)
    {
        Rl.SetShaderValue(Shader, color, rgba, ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(Shader, emission, emissionRgb, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, saturation, saturationValue, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose() => Rl.UnloadShader(Shader);
}
