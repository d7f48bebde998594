/*
 * Compiles a fragment shader the first time a material needs it and keeps it, with the location of
 * its amount uniform, until Dispose. Begin chooses the source by the material's shader name,
 * switches the shader on and sets amount for the draw that follows. The caller ends the shader
 * mode itself, and only when Begin returned true. Loading and unloading both need the window's
 * graphics context, so Dispose has to run before the window closes.
 */
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Material = Engine.Rendering.Material;

namespace Engine.Raylib;

/// <summary>The shaders of the image materials drawn on the GPU: grey, brightness and a flowing
/// light. The round-hole materials are geometry and need none.</summary>
internal sealed class RaylibMaterials : IDisposable
{
    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float amount;
        out vec4 finalColor;
        """;

    private const string GreySource = Header + """

        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(g), c.a);
        }
        """;

    /// <summary>
    /// The cap keeps bright channels in range: 0.6 with amount 2 gives 1.0 instead of 1.2, while
    /// alpha stays as it was.
    /// </summary>
    private const string BrightnessSource = Header + """

        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(min(c.rgb * amount, vec3(1.0)), c.a);
        }
        """;

    /// <summary>
    /// Here amount is a time in seconds, so the slanted band crosses once every two seconds, from
    /// -0.3 to 1.3; at 0.5 s it stands at 0.25 * 1.6 - 0.3 = 0.1.
    /// </summary>
    private const string FlowingLightSource = Header + """

        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float band = fract(amount * 0.5) * 1.6 - 0.3;
            float light = smoothstep(0.18, 0.0, abs(fragTexCoord.x + (1.0 - fragTexCoord.y) * 0.3 - band));
            finalColor = vec4(min(c.rgb + light * 0.45, vec3(1.0)), c.a);
        }
        """;

    private readonly Dictionary<string, (Shader Shader, int Amount)> _shaders = new(StringComparer.Ordinal);

    /// <summary>Starts drawing with the material's shader; false when it has none (draw plainly).</summary>
    public bool Begin(Material material)
    {
        var source = material.Shader switch
        {
            Material.Grey => GreySource,
            Material.Brightness => BrightnessSource,
            Material.FlowingLight => FlowingLightSource,
            _ => null,
        };
        if (source is null)
        {
            return false;
        }

        // Materials naming the same shader share one entry, which is why amount is set again on
        // each Begin.
        if (!_shaders.TryGetValue(material.Shader, out var entry))
        {
            var shader = LoadShaderFromMemory(null, source);
            entry = (shader, GetShaderLocation(shader, "amount"));
            _shaders[material.Shader] = entry;
        }

        // Without a _Brightness value the factor 1 leaves colours unchanged; the grey shader does
        // not read amount, so its 0 has no effect.
        var amount = material.Shader switch
        {
            Material.Brightness => material.GetFloat("_Brightness", 1f),
            Material.FlowingLight => (float)GetTime(),
            _ => 0f,
        };
        BeginShaderMode(entry.Shader);
        SetShaderValue(entry.Shader, entry.Amount, amount, ShaderUniformDataType.Float);
        return true;
    }

    public void Dispose()
    {
        foreach (var (shader, _) in _shaders.Values)
        {
            UnloadShader(shader);
        }

        _shaders.Clear();
    }
}
