namespace Vexmora.Game.Scenes.Loading;

/// <summary>The platform's background loading priorities; our loads finish within a frame, so this only records the choice.</summary>
public enum LoadingPriority
{
    Low = 0,
    BelowNormal = 1,
    Normal = 2,
    High = 4,
}
