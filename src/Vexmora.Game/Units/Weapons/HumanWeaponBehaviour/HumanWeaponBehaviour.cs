using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.Board;
using Vexmora.Game.Presentation.Sorting;
using static Vexmora.Game.Units.UnitIdentifier;

namespace Vexmora.Game.Units;

/// <summary>
/// A shot, thrown charge, wave, mine or bomb. Units prepare their weapon objects once and re-launch them for
/// every attack; the match controller creates one per hooligan bomb. Flight, hits by contact, by tile and by
/// area, the mine check and the blast each live in their own file.
/// </summary>
public partial class HumanWeaponBehaviour : Behaviour
{
    public enum weaponType
    {
        StraightShot = 0,
        RangedWave = 1,
        ActiveAtPoint = 2,
        EagleArtillary = 3,
    }

    /// <summary>The side of the weapon: it never hits units of its own side.</summary>
    public FlagID weaponID;
    /// <summary>The launching unit's name, passed as the attacker with every hit.</summary>
    public UnitName weaponOwnerName;
    /// <summary>The launching unit, credited with kills.</summary>
    UnitIdentifier? unitID;
    /// <summary>Tiles per second of game time.</summary>
    public float weaponSpeed;
    /// <summary>Damage of the next hit; contact hits lower it.</summary>
    public int damage;
    public weaponType type;
    public bool vanishAtStart = true;
    public bool shakeOnImpact;
    public bool destroyAfterUse;
    public int shakeStrengthIndex;
    /// <summary>The weapon stops once it has hit more units than this since its launch.</summary>
    public int penetrationPower;
    public float penetrationDamageReduceTo = 1f;
    /// <summary>Units hit since the launch: each is hit once per launch.</summary>
    public List<GameObject> penetratedUnits = [];
    public float lifeSpan = 15f;
    /// <summary>Lies on its tile and fires when an enemy stands there.</summary>
    public bool isMine;
    /// <summary>Lob look: the visible part grows over the first part of the flight and shrinks over the rest.</summary>
    public bool projectile;
    public float projectileHighPoint = 0.5f;
    /// <summary>Scale change per frame during a lob.</summary>
    public float projectileSpeed = 0.3f;
    float distanceFromTarget;
    /// <summary>Deals damage by tile instead of by contact.</summary>
    public bool tileBasedEffect;
    public float effectDelay;
    /// <summary>Area damage pattern: alpha is the share of the damage on each tile, opaque black the impact.</summary>
    public Texture2D? damageMapping;
    public Animator? mainObjectAnimator;
    public Animator? blastObjectAnimator;
    public SpriteRenderer? mainObjectSpriteRenderer;
    public bool fadeIn;
    public ParticleSystem[] muzzleFlashObject = [];
    /// <summary>The visible part; the weapon object itself when the template sets none.</summary>
    public GameObject? mainObject;
    public ParticleSystem[] blastObject = [];
    public AudioSource[] blastAudioSource = [];
    public float blastAudioDelay = 0.2f;
    public GameObject? blastPrefab;
    public bool burn;
    public bool shaken;
    bool isLaunched;
    bool isActive;
    float distance;
    int targetX, targetY;
    float timeSinceLaunched;
    bool goingUp = true;
    bool attackFlying;
    bool attackCloaked;
    UnitType[] attackUnitTypes = [];
    GameObject? blastHitObject;
    TileMap? tileMap;
    GameControl? gameControl;
    BlastParticleSortingLayer? blastSorting;

    /// <summary>In flight: the flight step runs.</summary>
    public bool IsLaunched => isLaunched;
    /// <summary>Able to hit by contact; for a mine, armed.</summary>
    public bool IsActive => isActive;

    // Also at creation: physics steps come before the start-ups in a frame, so a weapon created and launched
    // in one frame can touch a unit before it has started.
    protected override void Awake() => FindBattleObjects();

    void FindBattleObjects()
    {
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
    }

    protected override void Start()
    {
        FindBattleObjects();
        if (blastObject.Length > 0) blastSorting = blastObject[0].GetComponent<BlastParticleSortingLayer>();
        if (mainObject != null)
        {
            if (vanishAtStart) mainObject.SetActive(false);
        }
        else
        {
            mainObject = GameObject;
        }
        if (vanishAtStart)
        {
            isLaunched = isActive = false;
            GameObject.SetActive(false);
        }
        // A weapon that has just parked itself has nothing to fade in.
        if (mainObjectSpriteRenderer != null && fadeIn && GameObject.ActiveInHierarchy)
        {
            if (IsAlive(gameControl?.stashFadeIn)) gameControl!.stashFadeIn!.Play();
            StartRoutine(FadeMechanism(mainObjectSpriteRenderer, true));
        }
    }
}
