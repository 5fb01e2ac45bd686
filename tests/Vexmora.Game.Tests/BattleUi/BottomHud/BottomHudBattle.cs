using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.BattleUiTemplates;
using Vexmora.Game.Records;
using Vexmora.Game.Tests.Units;
using Vexmora.Game.Units;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Tests.BattleUi.BottomHud;

/// <summary>A match controller that stays still: the tests set its state and hand the cops over themselves.</summary>
internal sealed class StillGameControl : GameControl
{
    protected override void Start() { }

    protected override void Update() { }
}

/// <summary>
/// A hand-built battle around the real bottom display: the records, a still match controller, the input and
/// three cops (Maya the leader, Billy, Buck) with two robot templates each. The cops' unit components stand
/// still (switched off), so each test sets their charges itself.
/// </summary>
internal sealed class BottomHudBattle
{
    public readonly HeadlessHost Host = new();
    public readonly MessengerControl Mission;
    public readonly StillGameControl Game;
    public readonly UserControl User;
    public readonly BottomHUDManager Hud;
    public readonly MoveBehaviour[] Cops;
    /// <summary>Each cop's robots by slot: Maya Junior (40.7) and Kanji (12.5), Billy Felix and Kuba, Buck Elka and Booki.</summary>
    public static readonly UnitName[][] Robots =
        [[UnitName.Junior, UnitName.Kanji], [UnitName.Felix, UnitName.Kuba], [UnitName.Elka, UnitName.Booki]];
    public static readonly float[] Prices = [40.7f, 12.5f];

    public BottomHudBattle(Action<BottomHudBattle>? mission = null)
    {
        MessengerControl.messenger = null;
        WorldManager.world = null!;
        DataFactoryManager.data = null!;
        Mission = new GameObject("Messenger").AddComponent<MessengerControl>();
        new GameObject("World").AddComponent<WorldManager>();
        new GameObject("DataFactory").AddComponent<DataFactoryManager>();
        Game = new GameObject("GAME").AddComponent<StillGameControl>();
        User = new GameObject("USER").AddComponent<UserControl>();
        User.warningText = new GameObject("Warning").AddComponent<Text>();
        UnitName[] names = [UnitName.Maya, UnitName.Billy, UnitName.Buck];
        Cops = names.Select((name, i) => Cop(name, Robots[i])).ToArray();
        mission?.Invoke(this);
        Hud = BottomHudTemplate.Create();
        Host.Step();

        Game.cops = Cops.Select(cop => (GameObject?)cop.GameObject).ToArray();
        Game.robotActive = [true, true];
        Game.maxCopRobot = Mission.maxCopRobot = 3;
        Game.copBadgeCoin = 100;
        Game.playing = true;
    }

    /// <summary>Hands the display its cops and lets the countdown's shields run out, as play begins after it.</summary>
    public void Sync()
    {
        Hud.SyncSlots(Game.cops);
        Host.Step(CountdownFrames);
    }

    public const int CountdownFrames = 241;

    static Sprite Picture(string name) => Sprite.Create(Texture2D.FromRgba(name, 1, 1, [255, 255, 255, 255]), 1f);

    static MoveBehaviour Cop(UnitName name, UnitName[] robots)
    {
        var unit = new GameObject(name.ToString());
        UnitIdentifier identity = unit.AddComponent<UnitIdentifier>();
        (identity.unitName, identity.flagID, identity.unitType) = (name, FlagID.Cop, UnitType.Human);
        MoveBehaviour cop = unit.AddComponent<MoveBehaviour>();
        cop.Enabled = false;
        (cop.SlotSprite, cop.SlotSprite_Red) = (Picture($"{name} Slot"), Picture($"{name} Red"));
        for (int n = 0; n < 2; n++)
        {
            GameObject robot = IdentityBattle.Template(robots[n], FlagID.Cop, UnitType.Robot);
            MoveBehaviour robotUnit = robot.GetComponent<MoveBehaviour>()!;
            robotUnit.charType.summonDelay = Prices[n];
            robotUnit.SlotSprite = Picture($"{robots[n]} Slot");
            cop.robotInstances[n] = robot;
        }
        return cop;
    }

    /// <summary>Sets what the cop's charges answer: its move, and both robot slots alike.</summary>
    public static void Charge(MoveBehaviour cop, float move, float robot = 1f)
    {
        (cop.moveChargePercantage, cop.moveCharged) = (move, move >= 1f);
        for (int n = 0; n < 2; n++) (cop.robotChargePercentage[n], cop.robotCharge[n]) = (robot, robot >= 1f);
    }

    public SlotManager CopSlot(int i) => Hud.charSlotManagers[i]!;

    public SlotManager RobotSlot(int n) => Hud.robotSlotManagers[n]!;

    public static float EffectAmount(SlotManager slot) => slot.unitImage!.Material.GetFloat(MaterialEffects.NotReady);

    /// <summary>A slot's look: how much its shield covers, its not-ready amount, its scale and its selection mark.</summary>
    public static (float shield, float effect, float scale, bool marked) Look(SlotManager slot) =>
        (slot.shield!.FillAmount, EffectAmount(slot), slot.Transform.LocalScale.X, slot.selectedBorder!.ActiveSelf);
}
