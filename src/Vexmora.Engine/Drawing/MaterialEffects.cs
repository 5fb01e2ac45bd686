namespace Vexmora.Engine;

/// <summary>The material values that change how a picture is drawn, with the neutral value of each.</summary>
public readonly record struct MaterialEffects(
    float GrayscaleAmount,
    float EffectAmount,
    float GrayScaleFade,
    float ShinePosition,
    float ShadowLight,
    float DistortionX,
    float DistortionY)
{
    public const string Grayscale = "_GrayscaleAmount";
    public const string NotReady = "_EffectAmount";
    public const string GrayScaleFadeName = "_GrayScale_Fade_1";
    public const string Shine = "_ShinyFX_Pos_1";
    public const string Light = "_ShadowLight_Intensity_1";
    public const string DistortX = "DistortionUV_DistanceX_1";
    public const string DistortY = "DistortionUV_DistanceY_1";

    /// <summary>A shine band sits this far out of the picture until a sweep moves it.</summary>
    public const float ShineOutOfSight = -1f;

    public MaterialEffects() : this(0f, 0f, 0f, ShineOutOfSight, 0f, 0f, 0f) { }

    public static readonly MaterialEffects None = new();

    public bool IsNone => this == None;

    internal MaterialEffects With(string name, float value) => name switch
    {
        Grayscale => this with { GrayscaleAmount = value },
        NotReady => this with { EffectAmount = value },
        GrayScaleFadeName => this with { GrayScaleFade = value },
        Shine => this with { ShinePosition = value },
        Light => this with { ShadowLight = value },
        DistortX => this with { DistortionX = value },
        DistortY => this with { DistortionY = value },
        _ => this,
    };
}
