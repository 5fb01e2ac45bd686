using Vexmora.Game.Battle;

namespace Vexmora.Bench;

/// <summary>
/// A match controller for battles built by hand: it sets nothing up from a mission and never decides the
/// battle, while its frame loop runs as in play.
/// </summary>
internal sealed class UndecidedBattle : GameControl
{
    protected override void Start() { }

    public override void GameOverCheck() { }
}
