using Vexmora.Engine;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The pictures of one unit. <see cref="Moving"/> is the walk cycle; <see cref="Changing"/> the in-between
/// pose of a unit that curls up while it moves; <see cref="Fallen"/> the unit's slot face once it has fallen.
/// </summary>
public sealed record UnitFrames(
    Sprite[] Idle,
    Sprite[] Moving,
    Sprite Attack,
    Sprite Defuse,
    Sprite Summon,
    Sprite Fallen,
    Sprite? Changing = null);
