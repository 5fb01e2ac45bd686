using Vexmora.Engine;

namespace Vexmora.Game.UnitTemplates;

/// <summary>
/// The pictures one unit's clips show. <see cref="Moving"/> is the walk cycle; the optional change
/// pictures are the in-between poses of units that curl up or cloak while they move.
/// </summary>
public sealed record UnitFrames(
    Sprite[] Idle,
    Sprite[] Moving,
    Sprite Attack,
    Sprite Defuse,
    Sprite Summon,
    Sprite? Changing = null);
