using Vexmora.Game.Records;

namespace Vexmora.Game.Units;

public partial class UnitIdentifier
{
    /// <summary>
    /// Scales this unit's statistics to the level it fights at and stores that level on the unit component.
    /// Health is rounded once, after the last step, so 95 at x1.1 over two steps gives 115, not 114.
    /// </summary>
    public void SetSpecs()
    {
        // A tower keeps its statistics on its own component and fights at no level.
        if (moveBehaviour is not MoveBehaviour unit) return;
        if (unitName == UnitName.None)
        {
            unit.unitLevel = 0;
            return;
        }
        MessengerControl messenger = MessengerControl.messenger!;
        int level = FightingLevel(messenger);
        unit.unitLevel = level;

        CharType stats = unit.charType;
        if (level >= 2)
        {
            WorldManager world = WorldManager.world;
            for (int step = 1; step < level; step++)
            {
                stats.health *= world.healthMultiplier;
                float damage = stats.Damage * world.damageMultiplier;
                stats.Damage = (int)MathF.Round(damage, MidpointRounding.ToEven);
                stats.moveDelay *= world.moveDelayMultiplier;
                stats.attackDelay *= world.attackDelayMultiplier;
            }
            stats.health = MathF.Round(stats.health, MidpointRounding.ToEven);
        }
        if (messenger.isTutorial && flagID == FlagID.Cop) stats.moveDelay *= 0.5f;
    }

    int FightingLevel(MessengerControl messenger)
    {
        if (flagID == FlagID.Hooligaan) return messenger.gameLevel;
        if (messenger.isTutorial) return 1;
        WorldManager world = WorldManager.world;
        if (world.unitsGetMissionLevelSpec) return messenger.gameLevel;
        return world.GetLevel(DataFactoryManager.data.unitData[dataSlot].XP);
    }
}
