namespace Vexmora.Playtest;

/// <summary>Someone at the battle screen: called every few frames while the battle plays.</summary>
public interface IBattlePlayer
{
    void Act(BattleView battle);
}

/// <summary>Starts the battle and never touches the screen again.</summary>
public sealed class IdlePlayer : IBattlePlayer
{
    public void Act(BattleView battle) { }
}
