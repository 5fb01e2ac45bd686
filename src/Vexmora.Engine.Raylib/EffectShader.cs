/*
 * Runs one fragment shader whose uniforms carry the material effects of a single shape. The
 * constructor compiles it and looks up the uniform locations once; Begin switches to it and
 * uploads the values, and End switches back. RaylibRenderer wraps a shape in that pair only when
 * its command has effects and IsValid holds. Raylib batches vertices and draws the batch when the
 * shader changes, so End must follow each shape before the next Begin overwrites the uniforms.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vexmora.Engine.Raylib;

/// <summary>
/// One small fragment shader for every material effect: greyscale mixes, the darker not-ready look, a
/// light that brightens the picture, a diagonal shine band and a wobble of the picture's coordinates.
/// </summary>
sealed class EffectShader : IDisposable
{
    /// <summary>
    /// Positions are worked out relative to uvBounds (xy one corner, zw the opposite one), so a
    /// sprite inside an atlas gets the same effect as a whole texture; the bounds need a non-zero
    /// width and height because the shader divides by them. The wobble scales with that span: a
    /// distortion of 0.01 shifts by at most 1% of the picture. The band is centred at 0.45 + shine
    /// * 0.7 and fades out 0.09 to either side, so shine 0 puts it at 0.45 and shine -1 at -0.25,
    /// outside the picture.
    /// </summary>
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 uvBounds;
        uniform float grayscale;
        uniform float notReady;
        uniform float shine;
        uniform float light;
        uniform vec2 distortion;
        uniform float time;
        out vec4 finalColor;

        void main()
        {
            vec2 span = uvBounds.zw - uvBounds.xy;
            vec2 local = (fragTexCoord - uvBounds.xy) / span;
            vec2 uv = fragTexCoord + vec2(sin(time * 47.0 + local.y * 23.0) * distortion.x,
                                          cos(time * 53.0 + local.x * 19.0) * distortion.y) * span;
            vec4 c = texture(texture0, uv) * fragColor * colDiffuse;
            float luma = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            c.rgb = mix(c.rgb, vec3(luma), clamp(grayscale, 0.0, 1.0));
            c.rgb = mix(c.rgb, vec3(luma * 0.45), clamp(notReady, 0.0, 1.0));
            c.rgb += vec3(max(light, 0.0) * 0.2) * c.a;
            // The band runs from the top-left corner (shine -1) to past the bottom-right (shine 1).
            float along = (local.x + local.y) * 0.5;
            float band = 1.0 - smoothstep(0.0, 0.09, abs(along - (0.45 + shine * 0.7)));
            c.rgb += vec3(band * 0.55) * c.a;
            finalColor = vec4(min(c.rgb, vec3(1.0)), c.a);
        }
        """;

    readonly Shader shader;
    readonly int uvBounds, grayscale, notReady, shine, light, distortion, time;

    public EffectShader()
    {
        // With null for the vertex stage Raylib uses its default one, which supplies fragTexCoord
        // and fragColor.
        shader = LoadShaderFromMemory(null, Fragment);
        uvBounds = GetShaderLocation(shader, "uvBounds");
        grayscale = GetShaderLocation(shader, "grayscale");
        notReady = GetShaderLocation(shader, "notReady");
        shine = GetShaderLocation(shader, "shine");
        light = GetShaderLocation(shader, "light");
        distortion = GetShaderLocation(shader, "distortion");
        time = GetShaderLocation(shader, "time");
    }

    public bool IsValid => IsShaderValid(shader);

    public void Begin(in MaterialEffects effects, Vector4 bounds, float seconds)
    {
        BeginShaderMode(shader);
        Set(uvBounds, bounds, ShaderUniformDataType.Vec4);
        // The stronger of the two grey amounts wins; they do not add up, so 0.3 and 0.8 give 0.8.
        Set(grayscale, MathF.Max(effects.GrayscaleAmount, effects.GrayScaleFade), ShaderUniformDataType.Float);
        Set(notReady, effects.EffectAmount, ShaderUniformDataType.Float);
        Set(shine, effects.ShinePosition, ShaderUniformDataType.Float);
        Set(light, effects.ShadowLight, ShaderUniformDataType.Float);
        Set(distortion, new Vector2(effects.DistortionX, effects.DistortionY), ShaderUniformDataType.Vec2);
        Set(time, seconds, ShaderUniformDataType.Float);
    }

    public static void End() => EndShaderMode();

    void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
    {
        // A location is -1 when the linked shader has no such active uniform; that value is
        // skipped.
        if (location >= 0) SetShaderValue(shader, location, value, type);
    }

    public void Dispose() => UnloadShader(shader);
}
