using System.Numerics;
using Vexmora.Engine;
using Vexmora.Game.Battle;
using Vexmora.Game.BattleUi;
using Vexmora.Game.Board;

namespace Vexmora.Game.Units;

/// <summary>
/// A bonus lying on a tile: a crystal that refills the cops' purse, or a health pack. A cop human that
/// stops on its tile takes it; the bonus then plays out and switches itself off 3 s later.
/// </summary>
public partial class Bonus : Behaviour
{
    public enum BonusType
    {
        BadgeCoin = 0,
        Health = 1,
    }

    public const string BoardPointName = "BadgeCoinBoardPoint";

    public BonusType type;
    /// <summary>Crystals added, or the percentage of the taker's full health healed.</summary>
    public int bonusAmount;
    /// <summary>The three amounts a placement chooses from by row.</summary>
    public int[] randomAmounts = [];
    /// <summary>The visible part: hidden when a health pack is taken, shrinking while a crystal flies.</summary>
    public GameObject? mainObject;
    public ParticleSystem? blastObject;
    public int tileX, tileY;
    /// <summary>The point over the cops' purse display that a crystal flies to.</summary>
    public GameObject? coinBoardPoint;
    public bool startLerping;
    /// <summary>Share of the remaining way the crystal closes per second.</summary>
    public float speed = 1f;
    public bool consumed;
    GameObject? consumedUnit;
    Vector3 previousPosition;
    AudioSource? bonusAudio;
    TileMap? tileMap;
    GameControl? gameControl;
    TopHUDManager? topHudManager;

    protected override void Start()
    {
        tileMap = GameObject.Find("Map")?.GetComponent<TileMap>();
        gameControl = GameObject.Find("GAME")?.GetComponent<GameControl>();
        topHudManager = GameObject.Find("TopHUD")?.GetComponent<TopHUDManager>();
        coinBoardPoint = GameObject.Find(BoardPointName);
        // The purse display may have moved since the point last followed it.
        coinBoardPoint?.GetComponent<FollowUIPosition>()?.RefreshPosition();
        consumed = false;
        previousPosition = Transform.Position;
        bonusAudio = GetComponent<AudioSource>();
    }

    /// <summary>Switches the bonus off without anyone taking it.</summary>
    public void Remove() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (!consumed && TakerOnTile() is { } taker) TakeBy(taker);
        if (startLerping && type == BonusType.BadgeCoin) FlyToPurse();
    }

    void FlyToPurse()
    {
        if (coinBoardPoint == null) return;
        float share = speed * Time.DeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, coinBoardPoint.Transform.Position, share);
        if (mainObject == null) return;
        if (mainObject.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        mainObject.Transform.LocalScale = Vector3.Lerp(mainObject.Transform.LocalScale, new Vector3(0.75f), share);
    }
}
