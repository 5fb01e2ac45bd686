/*
 * Brings a unit into the battle on its first frame. Start first collects the unit's own components
 * and then the battle's objects, because the side, the squad place and the tile are all read
 * through them. It then sets the walking, weapon, summon and health state that Update works from,
 * and makes the shots. Persons fill their robot slots last, using the squad place found earlier as
 * index. Two steps run later through Invoke: a human takes its tile, and health is set again.
 */
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Records;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

public partial class MoveBehaviour
{
    // A human takes its tile once the squad has been placed and named by the battle.
    const float HumanTileDelay = 0.4f;
    const float SpecAssignDelay = 0.1f;
    const float AppearSoundDelay = 1f;
    const int FakeRobotDamage = 100;

    /// <summary>
    /// The unit's first frame. Its identity has started just before, emptying the robot data slots and
    /// scaling the statistics; this fills the slots again and may overwrite the damage.
    /// </summary>
    protected override void Start()
    {
        MessengerControl mission = MessengerControl.messenger!;
        TakeOwnParts();
        FindBattleObjects();
        if (anim != null && anim.Controller == null) anim.Controller = animatorController;

        bool cop = ownUnitIdentifier!.flagID == FlagID.Cop;
        if (ownUnitIdentifier.unitType != UnitType.Human) SetTileProperties();
        else
        {
            Invoke(nameof(SetTileProperties), HumanTileDelay);
            serial = SquadIndex(cop ? gameControl?.cops : gameControl?.hooligans);
        }
        // With the target equal to the present position, Update finds no distance left and the
        // unit stands still until a path gives it a step.
        nextTilePosition = Transform.Position;

        // AttackOnTile and AutomaticBombDrop multiply rows by this value, so it decides which way
        // counts as ahead.
        charType.idleDirection = cop ? (int)CharType.Idle_Direction.UpFace : (int)CharType.Idle_Direction.DownFace;
        rowRestriction = cop ? mission.copRowRestriction : [];

        state = charState.Idle;
        moveCharged = true;
        attackTarget = null;
        if (automaticShooter)
        {
            // Update neither searches for an enemy nor fires while this is false; LoadWeapon sets
            // it.
            weaponLoaded = false;
            StartRoutine(LoadWeapon());
        }
        else weaponLoaded = true;

        summonCharged = false;
        StartRoutine(nameof(ChargeSummon));

        // Needed at once, although SpecAssign repeats it: DeathCheck would take a unit without
        // health off the board before that delay has passed.
        currentHealth = charType.health;
        Invoke(nameof(SpecAssign), SpecAssignDelay);

        PrepareShots(cop);
        if (ownUnitIdentifier.IsPerson)
            FillRobotSlots(mission, cop);

        if (mission is { isTutorial: true, hideHooligans: true } && !cop)
        {
            // Only the sprite turns transparent; the object stays active and keeps its tile, and
            // FadeIn can bring the same sprite back.
            if (spriteRenderer != null) spriteRenderer.Color = spriteRenderer.Color.WithAlpha(0f);
            // The hidden squad takes no part until a lesson places one of them: they hold their fire too.
            if (ownUnitIdentifier.IsPerson) attackPermit = false;
        }
        if (mission.allRobotFakeDamage && ownUnitIdentifier.unitType == UnitType.Robot)
            charType.Damage = FakeRobotDamage;
        appearSound?.PlayDelayed(AppearSoundDelay);
        foreach (ParticleSystem particles in dummyParticle) particles.Stop();
    }

    void TakeOwnParts()
    {
        ownUnitIdentifier = GetComponent<UnitIdentifier>();
        child = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        anim = child?.GetComponent<Animator>();
        spriteRenderer = child?.GetComponent<SpriteRenderer>();
        // Kept so that LookFade can put it back, hence read before an effect swaps in its own
        // material.
        spriteDefault = spriteRenderer?.Material;
    }

    void FindBattleObjects()
    {
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        userControl = GameObject.Find("USER")?.GetComponent<UserControl>();
        aiControl = GameObject.Find("AI")?.GetComponent<AIControl>();
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        unitHealthBar = GameObject.Find("Canvas_UnitHealthBar")?.GetComponent<UnitHealthBar>();
        topHudManager = GameObject.Find("TopHUD")?.GetComponent<TopHUDManager>();
        poolControl = GameObject.Find(PoolControl.ObjectName)?.GetComponent<PoolControl>();
    }

    int SquadIndex(GameObject?[]? squad)
    {
        int index = squad == null ? -1 : Array.IndexOf(squad, GameObject);
        // A unit outside the squad, or a missing squad, gives -1 and so becomes 0, which keeps the
        // value usable as an index. Serial 0 therefore doesn't prove membership, and IsCopsLeader
        // also compares the object itself.
        return Math.Max(index, 0);
    }

    /// <summary>Takes the tile under the unit: also called by whoever has just put the unit somewhere by hand.</summary>
    public void SetTileProperties()
    {
        // The cast drops the fraction instead of rounding, so X 2.9 gives column 2.
        tileX = (int)Transform.Position.X;
        tileY = (int)Transform.Position.Y;
        tileMap?.OccupyTile(tileX, tileY);
        tileMap?.SetObjectOnTile(tileX, tileY, GameObject);
        attachedEffectSorting?.Sort(Transform.Position.Y);
    }

    /// <summary>Health is set again once the level scaling of the battle's set-up has surely run.</summary>
    public void SpecAssign()
    {
        currentHealth = charType.health;
    }

    // The shots are made once here and only re-placed at each attack.
    void PrepareShots(bool cop)
    {
        totalShotCount = shotAmount * weaponSpawn.Length;
        if (!instantiateWeapon)
        {
            weaponInstance = new GameObject?[weaponSpawn.Length, shotAmount];
            // Whole-number division shares the damage: 100 over 3 spawn points with 2 volleys is
            // 16 a shot, 96 in all. The test avoids dividing by zero when there are no shots.
            int shotDamage = totalShotCount > 0 ? charType.Damage / totalShotCount : 0;
            for (int point = 0; point < weaponSpawn.Length; point++)
                for (int volley = 0; volley < shotAmount; volley++)
                {
                    if (weapon == null) continue;
                    Transform spawn = weaponSpawn[point];
                    GameObject shot = Instantiate(weapon, spawn.Position, spawn.Rotation);
                    HumanWeaponBehaviour? behaviour = shot.GetComponent<HumanWeaponBehaviour>();
                    if (behaviour != null) behaviour.damage = shotDamage;
                    weaponInstance[point, volley] = shot;
                }
        }
        DamageEffects? effects = DamageEffects.Instance;
        damageEffectInstance = (cop ? effects?.copDamageEffects : effects?.hooliganDamageEffects) ?? [];
    }

    void FillRobotSlots(MessengerControl mission, bool cop)
    {
        bool[] active = gameControl?.robotActive ?? [];
        if (cop)
        {
            movable = mission.copMovePermit[serial];
            summonable = mission.copSummonPermit[serial];
        }
        MessengerControl.RobotSet set = (cop ? mission.copRobotSet : mission.hooliganRobotSet)[serial];
        for (int slot = 0; slot < robotInstances.Length; slot++)
        {
            // A slot beyond the end of the list counts as inactive, so without a battle no slot is
            // filled.
            if (slot >= active.Length || !active[slot]) continue;
            GameObject? robot = set.robots[slot];
            // A hooligan's slot may take a missing robot; the second loop passes over it.
            if (cop && !IsAlive(robot)) continue;
            robotInstances[slot] = robot;
            UnitIdentifier? robotIdentity = robot?.GetComponent<UnitIdentifier>();
            if (cop && robotIdentity != null) ownUnitIdentifier!.robotDataSlots.Add(robotIdentity.dataSlot);
        }
        for (int slot = 0; slot < robotInstances.Length; slot++)
        {
            MoveBehaviour? robot = IsAlive(robotInstances[slot]) ? robotInstances[slot]!.GetComponent<MoveBehaviour>() : null;
            if (robot == null) continue;
            // The delay comes from the robot's own statistics, not from those of the unit that
            // summons it.
            robotChargeDelay[slot] = robot.charType.summonDelay;
            robotCharge[slot] = true;
            robotChargePercentage[slot] = 1f;
        }
    }
}
