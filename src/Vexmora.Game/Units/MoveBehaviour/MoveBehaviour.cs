using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Agents;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;
using Vexmora.Game.Presentation.Effects;
using Vexmora.Game.Presentation.Sorting;

namespace Vexmora.Game.Units;

/// <summary>
/// The component every unit on the board carries: cops, hooligans, summoned robots and crates. It holds the
/// unit's place on the board, its activity, its charges, its health and the battle objects it works with.
/// This file is the unit's data, in declared order; start-up, the frame driver, movement, attacks,
/// summoning and damage each live in their own file. Its visual sits on the object's first child.
/// </summary>
public partial class MoveBehaviour : Behaviour
{
    // Stored as 32-bit integers by the tutorial and the displays.
    public enum charState
    {
        Idle = 0,
        Walking = 1,
        /// <summary>An attack or a defuse is running.</summary>
        Attacking = 2,
        Summoning = 3,
    }

    /// <summary>Scales a hit by the row distance between the unit and the shot's origin.</summary>
    [Serializable]
    public sealed class DistantDamageAbsorb
    {
        public int tileDistance;
        public float damageReduceTo;
    }

    /// <summary>The unit's own statistics, scaled by its level when its identity starts.</summary>
    public CharType charType = new();
    /// <summary>Damage multipliers by attacker name.</summary>
    public Nemesis[] nemesisList = [];
    /// <summary>Whether the input and the tutorial let the unit be moved; the move itself does not test it.</summary>
    public bool movable = true;
    /// <summary>False: the unit searches its column and attacks by itself. True: it attacks only on order.</summary>
    public bool attackable = true;
    /// <summary>Whether the bottom display offers this human's robot slots; the summon itself does not test it.</summary>
    public bool summonable = true;
    public charState state = charState.Idle;
    /// <summary>The path being walked, the unit's own tile first; none when not walking.</summary>
    public List<Node>? currentPath;
    /// <summary>Path nodes left when a walk was given up.</summary>
    public int remainingPath;
    /// <summary>Path nodes when the move was ordered.</summary>
    public int storedFullPath;
    /// <summary>The tile the unit stands on; during a step, the tile it is stepping onto.</summary>
    public int tileX, tileY;
    public bool canFly;
    /// <summary>Marks a unit that can cloak; the cloak itself is <see cref="fullCloaked"/>.</summary>
    public bool canCloak;
    public bool moveDiagonally = true;
    /// <summary>Keeps the walking animation while the unit waits for a tile.</summary>
    public bool NoAnimChangeWhileWait;
    /// <summary>World units per second; 0 while a clip holds the unit in place.</summary>
    public float moveSpeed;
    /// <summary>Gates the automatic attack only.</summary>
    public bool attackPermit = true;
    /// <summary>Unit types this unit may attack; handed to its shots.</summary>
    public UnitIdentifier.UnitType[] attackTypes = [];
    public bool attackFlying;
    public bool attackCloaked;
    /// <summary>Attacks only targets that stand on their tile.</summary>
    public bool sharpShooter;
    public bool automaticBombDrop;
    /// <summary>The automatic attack aims at the target's row instead of the far end of its range.</summary>
    public bool precisionBomber;
    /// <summary>A shot stops at this unit.</summary>
    public bool blockPenetration;
    /// <summary>Set on units whose roll blocks damage; only they take the rolled state.</summary>
    public bool rollDamageBlock;
    /// <summary>True while a rolling unit is curled up.</summary>
    public bool fullRolled;
    /// <summary>True while a cloaking unit is fully hidden.</summary>
    public bool fullCloaked;
    /// <summary>Fires by itself at row 0 of its column.</summary>
    public bool automaticShooter;
    /// <summary>The farthest distance comes last: it also covers every distance beyond it.</summary>
    public DistantDamageAbsorb[] distantDamageAbsorb = [];
    /// <summary>An ordered attack creates one fresh shot instead of using the prepared ones.</summary>
    public bool instantiateWeapon;
    /// <summary>From the attack or defuse trigger to the first shot; the attack animation takes 1 s in all.</summary>
    public float weaponDelay;
    /// <summary>Volleys per attack.</summary>
    public int shotAmount = 1;
    public float shotDelay;
    /// <summary>The shot template.</summary>
    public GameObject? weapon;
    public ParticleSystem[] muzzleFlash = [];
    /// <summary>Weapon visuals shown while the unit attacks.</summary>
    public GameObject[] dummyWeapon = [];
    public ParticleSystem[] dummyParticle = [];
    public bool sortDummyParticle;
    /// <summary>Weapon animators that get "Action" at each attack.</summary>
    public Animator[] weaponAnim = [];
    /// <summary>Points shots leave from, one shot per point per volley.</summary>
    public Transform[] weaponSpawn = [];
    /// <summary>The prepared shots by spawn point and volley.</summary>
    public GameObject?[,]? weaponInstance;
    public int totalShotCount;
    /// <summary>While set the unit takes no damage.</summary>
    public bool shield;
    /// <summary>From the summon trigger to the robot's arrival; the summon takes 2 s in all.</summary>
    public float summonSync;
    /// <summary>The robot templates this human may summon, slot 0 and 1.</summary>
    public GameObject?[] robotInstances = new GameObject?[2];
    public bool[] robotCharge = new bool[2];
    /// <summary>A slot's recharge seconds: its robot's summonDelay, which truncated is also its price.</summary>
    public float[] robotChargeDelay = new float[2];
    public float[] robotChargePercentage = new float[2];
    public GameObject? summonParticle;
    /// <summary>The unit's picture in the bottom display and the result slots.</summary>
    public Sprite? SlotSprite;
    public Sprite? SlotSprite_Red;
    /// <summary>The unit's picture on reward cards.</summary>
    public Sprite? CardSprite;
    /// <summary>The sprite's own material; every look effect puts it back when it ends.</summary>
    public Material? spriteDefault;
    public Material? shieldMaterial, burnMaterial, shakeMaterial;
    public AudioSource? appearSound;
    public AudioSource? attackSound;
    /// <summary>Played when a bomb is defused.</summary>
    public AudioSource? defendSound;
    /// <summary>The automatic attack sounds with every volley instead of once.</summary>
    public bool syncAttackSound;
    /// <summary>Played when the summoned robot arrives.</summary>
    public AudioSource? summonSound;
    /// <summary>A human's index in its squad, 0 for the leader; robots and crates keep 0.</summary>
    public int serial;
    /// <summary>The world point the unit walks toward.</summary>
    public Vector3 nextTilePosition;
    /// <summary>True while the unit moves between two tiles.</summary>
    public bool walking;
    /// <summary>True while the unit waits for its next tile to be vacated.</summary>
    public bool waiting;
    /// <summary>Direction code of the current step, 1 to 8; 0 is the idle pose.</summary>
    public int moveDir;
    /// <summary>Rows the unit may not enter.</summary>
    public int[] rowRestriction = [];
    /// <summary>The first child, which carries the visual.</summary>
    public GameObject? child;
    public Animator? anim;
    /// <summary>Handed to the template by the loading scene for one battle.</summary>
    public AnimatorController? animatorController;
    public SpriteRenderer? spriteRenderer;
    /// <summary>Target tile of the last move order.</summary>
    public int destinationTileX, destinationTileY;
    /// <summary>The enemy the column search found, or none.</summary>
    public GameObject? attackTarget;
    public bool moveCharged;
    public bool weaponLoaded;
    /// <summary>Set the human's own summonDelay after start-up.</summary>
    public bool summonCharged;
    public bool moveChargeOnProgress, summonChargeOnProgress;
    /// <summary>Health left; 0 or less means dead.</summary>
    public float currentHealth;
    public float healthRatio;
    /// <summary>Move recharge progress 0 to 1.</summary>
    public float moveChargePercantage = 1f;
    /// <summary>The side's hit effect templates; hits take theirs from the pool.</summary>
    public GameObject?[] damageEffectInstance = [];
    /// <summary>The level the unit fights at; 0 for a crate.</summary>
    public int unitLevel = 1;
    public Routine? moveChargeThread, freeWaitingThread, fadeProcess, shieldEffectThread, burnEffectThread,
        shakenEffectThread;
    public TileMap? tileMap;
    public GameControl? gameControl;
    public UserControl? userControl;
    public AIControl? aiControl;
    public UnitIdentifier? ownUnitIdentifier;
    public UnitHealthBar? unitHealthBar;
    /// <summary>The unit's floating health bar, set by the bar itself.</summary>
    public FollowCamera? healthBarScript;
    public TopHUDManager? topHudManager;
    public PoolControl? poolControl;
    /// <summary>An effect the unit carries, sorted by its row when it takes its tile.</summary>
    public BlastParticleSortingLayer? attachedEffectSorting;
}

/// <summary>A damage multiplier for hits from one attacker.</summary>
[Serializable]
public sealed class Nemesis
{
    public UnitIdentifier.UnitName name;
    public float damageMultiplier = 1f;
}
