using Vexmora.Engine;
using Vexmora.Game.Board;

namespace Vexmora.Game.Units;

/// <summary>
/// A side's tower. Once placed on a tile it looks around itself for units of the kinds it serves,
/// turns to the first one found, throws its projectile at it, acts on it and recharges.
/// </summary>
public partial class TowerBehaviour : Behaviour
{
    public enum towerAction
    {
        Damage = 0,
        Heal = 1,
        Freeze = 2,
        Portal = 3,
    }

    public enum towerState
    {
        Idle = 0,
        Attacking = 1,
    }

    public const string TowerTag = "PC_TOWER";
    const float TileDelay = 0.1f;

    /// <summary>Scan distance, recharge, the kinds served, health and the deploy charge time.</summary>
    public CharType charType = new();
    public towerAction action;
    /// <summary>
    /// A cop may move onto the tower's tile. A standing tower keeps its tile "Occupied", which the board's kind
    /// table makes unwalkable, so no path ends there and the flag takes no effect; the tower templates leave it off.
    /// </summary>
    public bool mountable;
    public int tileX, tileY;
    /// <summary>The projectile thrown at the target.</summary>
    public GameObject? weapon;
    /// <summary>Health a healing tower gives its target.</summary>
    public int weaponPower;
    public Sprite? slotSprite;

    towerState state;
    GameObject? child;
    Animator? anim;
    GameObject? attackTarget;
    GameObject? weaponInstance;
    bool weaponCharged;
    // Reset at every placement; nothing lowers a tower's health.
    float currentHealth;
    TileMap? tileMap;
    // Until the tower has taken its tile, its tile numbers are those of wherever it stood before.
    bool onTile;

    protected override void Start()
    {
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        child = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        anim = child?.GetComponent<Animator>();
        if (weapon != null)
        {
            weaponInstance = Instantiate(weapon, Transform.Position, 0f);
            weaponInstance.SetActive(false);
        }
        Initialize();
    }

    /// <summary>Called when the tower has been put on its tile and switched on, and by its own start.</summary>
    public void Initialize()
    {
        onTile = false;
        Invoke(nameof(SetTileProperties), TileDelay);
        state = towerState.Idle;
        attackTarget = null;
        weaponCharged = true;
        currentHealth = charType.health;
    }

    void SetTileProperties()
    {
        tileX = (int)Transform.Position.X;
        tileY = (int)Transform.Position.Y;
        tileMap?.OccupyTile(tileX, tileY);
        tileMap?.SetObjectOnTile(tileX, tileY, GameObject);
        if (child?.GetComponent<SpriteRenderer>() is { } sprite) sprite.SortingOrder = -10 * tileY - 1;
        onTile = true;
    }

    protected override void Update()
    {
        if (state == towerState.Idle && weaponCharged) attackTarget = onTile ? SearchForEnemy() : null;
        if (attackTarget != null)
        {
            if (state == towerState.Idle && weaponCharged) AttackTargetEnemy();
        }
        else anim?.SetBool("Attacking", false);
    }
}
