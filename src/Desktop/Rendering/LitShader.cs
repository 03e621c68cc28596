using System.Numerics;
using Raylib_cs;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// The one shader of the 3D pass: vertex colour × material colour, lit by one directional light plus the scene's
/// ambient light, with emission added on top; unlit surfaces show their colour as it is. Uniforms are only sent
/// when they change, since the software renderer pays for every call.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform vec3 emission;
        uniform float unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 surface = fragColor * colDiffuse;
            float facing = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            vec3 lit = surface.rgb * (ambientColor + lightColor * facing);
            finalColor = vec4(mix(lit, surface.rgb, unlit) + emission, surface.a);
        }
        """;

    private readonly int lightDirectionLocation;
    private readonly int lightColorLocation;
    private readonly int ambientLocation;
    private readonly int emissionLocation;
    private readonly int unlitLocation;
    private Material material;
    private Vector3 emission = new(float.NaN);
    private float unlit = float.NaN;

    public LitShader()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader))
        {
            throw new InvalidOperationException("The lit shader did not compile; the log above says why.");
        }

        lightDirectionLocation = Raylib.GetShaderLocation(shader, "lightDirection");
        lightColorLocation = Raylib.GetShaderLocation(shader, "lightColor");
        ambientLocation = Raylib.GetShaderLocation(shader, "ambientColor");
        emissionLocation = Raylib.GetShaderLocation(shader, "emission");
        unlitLocation = Raylib.GetShaderLocation(shader, "unlit");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>The material every mesh is drawn with; its diffuse colour is set per draw.</summary>
    public Material Material => material;

    /// <summary>Sets the light of the scene being drawn, in the renderer's space.</summary>
    public void SetLighting(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient)
    {
        var direction = lightDirection.LengthSquared() > 0f ? Vector3.Normalize(lightDirection) : -Vector3.UnitY;
        Raylib.SetShaderValue(material.Shader, lightDirectionLocation, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(material.Shader, lightColorLocation, lightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(material.Shader, ambientLocation, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets how the next surface is shaded.</summary>
    public void SetSurface(Color diffuse, Vector3 surfaceEmission, bool surfaceUnlit)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = diffuse;
        if (surfaceEmission != emission)
        {
            emission = surfaceEmission;
            Raylib.SetShaderValue(material.Shader, emissionLocation, emission, ShaderUniformDataType.Vec3);
        }

        var unlitValue = surfaceUnlit ? 1f : 0f;
        if (unlitValue != unlit)
        {
            unlit = unlitValue;
            Raylib.SetShaderValue(material.Shader, unlitLocation, unlit, ShaderUniformDataType.Float);
        }
    }

    public void Dispose()
    {
        // Unloading the material unloads its shader too; its texture is the shared default and stays.
        Raylib.UnloadMaterial(material);
        material = default;
    }
}
