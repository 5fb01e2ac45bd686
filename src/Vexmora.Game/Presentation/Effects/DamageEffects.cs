using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>
/// The hit-effect lists and kill effects of both sides, one asset for the whole run, loaded the first
/// time a unit needs it.
/// </summary>
public sealed class DamageEffects
{
    public const string ResourcePath = "FS_Assets/DamageEffects";

    private static DamageEffects? _instance;

    public GameObject?[] copDamageEffects = [];
    public GameObject? copKillEffect;
    public GameObject? copKillEffect_2;
    public GameObject?[] hooliganDamageEffects = [];
    public GameObject? hooliganKillEffect;
    public GameObject? hooliganKillEffect_2;
    public Sprite? copLeaderMark;
    public Sprite? hooliganLeaderMark;

    /// <summary>The asset, or none while it is missing; a missing asset is looked for again on the next call.</summary>
    public static DamageEffects? Instance => _instance ??= Resources.Load<DamageEffects>(ResourcePath);

    /// <summary>A fresh engine (a test) starts without the asset of the one before.</summary>
    internal static void Forget() => _instance = null;
}
