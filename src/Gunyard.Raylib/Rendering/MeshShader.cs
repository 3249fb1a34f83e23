using System.Numerics;
using Gunyard.Engine;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The one shader of the 3D view, drawing copies of a mesh at once: each copy's placement comes per instance with
/// its tint in the matrix's last column. Material colour times picture (placed by offset and scale) times vertex
/// colour times tint; half-Lambert light from one direction plus ambient, a rim on the outline, emission, distance
/// fog and "_Saturation" blending towards grey. Matrices are the engine's row-vector ones, so positions multiply
/// from the left.
/// </summary>
sealed unsafe class MeshShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 uViewProjection;
        uniform vec2 uUvOffset;
        uniform vec2 uUvScale;
        uniform vec3 uCameraPosition;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragToEye;
        void main()
        {
            mat4 m = instanceTransform;
            fragColor = vertexColor * m[3];
            m[3] = vec4(0.0, 0.0, 0.0, 1.0);
            // Texture rows were uploaded flipped; offset and scale are in the engine's bottom-up coordinates.
            vec2 uv = vec2(vertexTexCoord.x, 1.0 - vertexTexCoord.y) * uUvScale + uUvOffset;
            fragUv = vec2(uv.x, 1.0 - uv.y);
            // Rows of the placement; their cross products carry normals even through uneven scales.
            vec3 r0 = vec3(m[0][0], m[1][0], m[2][0]);
            vec3 r1 = vec3(m[0][1], m[1][1], m[2][1]);
            vec3 r2 = vec3(m[0][2], m[1][2], m[2][2]);
            float handed = sign(dot(r0, cross(r1, r2)));
            fragNormal = handed * (vertexNormal.x * cross(r1, r2) + vertexNormal.y * cross(r2, r0) + vertexNormal.z * cross(r0, r1));
            vec4 world = vec4(vertexPosition, 1.0) * m;
            // The eye's direction is linear across a face, so it is exact when passed on; its length (the haze)
            // is not, and is taken per pixel, else a long ground face would be hazed near the eye by its far corner.
            fragToEye = uCameraPosition - world.xyz;
            gl_Position = world * uViewProjection;
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragToEye;
        uniform sampler2D texture0;
        uniform vec4 uColor;
        uniform vec3 uEmission;
        uniform vec3 uToLight;
        uniform vec3 uLightColor;
        uniform vec3 uAmbient;
        uniform float uSaturation;
        uniform float uUnlit;
        uniform float uWrap;
        uniform vec4 uRim;
        uniform vec4 uFog;
        uniform vec2 uFogRange;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = fragUv;
            if (uWrap > 0.5)
            {
                // Only what runs off the picture comes round again, so a window onto part of it keeps its edges.
                if (uv.x < 0.0 || uv.x > 1.0) uv.x = fract(uv.x);
                if (uv.y < 0.0 || uv.y > 1.0) uv.y = fract(uv.y);
            }
            vec4 base = texture(texture0, uv) * uColor * fragColor;
            float len = length(fragNormal);
            vec3 rgb = base.rgb;
            if (len > 0.0001 && uUnlit < 0.5)
            {
                vec3 n = fragNormal / len;
                // Half-Lambert keeps the shadow side soft, as casual games are lit.
                float ndl = dot(n, uToLight) * 0.5 + 0.5;
                rgb = base.rgb * (uAmbient + uLightColor * ndl * ndl);
                if (uRim.a > 0.0)
                {
                    float rim = 1.0 - max(dot(n, normalize(fragToEye)), 0.0);
                    rgb += uRim.rgb * (rim * rim * rim * uRim.a);
                }
            }
            rgb += uEmission;
            float span = max(uFogRange.y - uFogRange.x, 0.001);
            float haze = clamp((length(fragToEye) - uFogRange.x) / span, 0.0, 1.0) * uFog.a;
            rgb = mix(rgb, uFog.rgb, haze);
            float grey = dot(rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(vec3(grey), rgb, uSaturation), base.a);
        }
        """;

    int viewProjection, color, emission, toLight, lightColor, ambient, saturation, unlit, wrap, uvOffset, uvScale,
        rim, cameraPosition, fog, fogRange;
    Vector4 viewFog;

    /// <summary>
    /// Compiles the shader the first time it is called; later calls cost nothing. It is not done with the window:
    /// the loading screen's first model upload pays for it, so the first frame does not wait for it.
    /// </summary>
    public void Compile()
    {
        if (isCompiled) return;
        isCompiled = true;
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!IsValid) Log.Error("The 3D shader did not compile; meshes are drawn with the default shader.");
        // raylib hands instance placements to the attribute at the model-matrix slot.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Rl.GetShaderLocationAttrib(Shader, "instanceTransform");
        viewProjection = Location("uViewProjection");
        color = Location("uColor");
        emission = Location("uEmission");
        toLight = Location("uToLight");
        lightColor = Location("uLightColor");
        ambient = Location("uAmbient");
        saturation = Location("uSaturation");
        unlit = Location("uUnlit");
        wrap = Location("uWrap");
        uvOffset = Location("uUvOffset");
        uvScale = Location("uUvScale");
        rim = Location("uRim");
        cameraPosition = Location("uCameraPosition");
        fog = Location("uFog");
        fogRange = Location("uFogRange");
    }

    bool isCompiled;

    public Shader Shader { get; private set; }
    public bool IsValid => Shader.Id != Rlgl.GetShaderIdDefault();

    int Location(string name) => Rl.GetShaderLocation(Shader, name);

    public void SetLight(Vector3 towardsLight, Vector3 light, Vector3 ambientLight)
    {
        Rl.SetShaderValue(Shader, toLight, towardsLight, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, ambient, ambientLight, ShaderUniformDataType.Vec3);
    }

    /// <summary>The camera's view: its matrix, where it stands and the fog it sees (alpha 0: none).</summary>
    public void SetView(in Matrix4x4 worldToClip, Vector3 eye, Vector4 fogColor, Vector2 fogDistances)
    {
        Rl.SetShaderValueMatrix(Shader, viewProjection, worldToClip);
        Rl.SetShaderValue(Shader, cameraPosition, eye, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, fogRange, fogDistances, ShaderUniformDataType.Vec2);
        viewFog = fogColor;
    }

    public void SetSurface(Vector4 rgba, Vector3 emissionRgb, float saturationValue, bool isUnlit, Vector4 rimRgba, bool fogged)
    {
        Rl.SetShaderValue(Shader, fog, fogged ? viewFog : Vector4.Zero, ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(Shader, color, rgba, ShaderUniformDataType.Vec4);
        Rl.SetShaderValue(Shader, emission, emissionRgb, ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(Shader, saturation, saturationValue, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, unlit, isUnlit ? 1f : 0f, ShaderUniformDataType.Float);
        Rl.SetShaderValue(Shader, rim, rimRgba, ShaderUniformDataType.Vec4);
    }

    /// <summary>Where the picture sits; anything but the whole picture once repeats it.</summary>
    public void SetPicturePlacement(Vector2 offset, Vector2 scale)
    {
        Rl.SetShaderValue(Shader, uvOffset, offset, ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(Shader, uvScale, scale, ShaderUniformDataType.Vec2);
        bool whole = offset == Vector2.Zero && scale == Vector2.One;
        Rl.SetShaderValue(Shader, wrap, whole ? 0f : 1f, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        if (isCompiled) Rl.UnloadShader(Shader);
    }
}
