using Vexmora.Game.Battle;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Effects;

namespace Vexmora.Game.Scenes;

/// <summary>The battle scene's pause and panels canvas and the effects the match controller places on tiles.</summary>
public static class BattleFlowParts
{
    public static void Build(GameControl game)
    {
        BattlePanelsTemplate.Create(game);
        game.loseTileEffect = TileEffects.CreateLoseTile();
        game.bombDropParticle = TileEffects.CreateBombDrop();
    }
}
