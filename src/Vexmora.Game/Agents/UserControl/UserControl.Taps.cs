using System.Collections;
using Vexmora.Engine;
using Vexmora.Game.Board;
using Vexmora.Game.Records;
using Vexmora.Game.Units;

namespace Vexmora.Game.Agents;

// Presses on the board: the double-tap window, the touch ray and the dispatch of a tap by the input mode.
public partial class UserControl
{
    /// <summary>Presses are read only while set: from the start of play until the units are disabled after the end.</summary>
    public bool userPermit;
    /// <summary>The double-tap window, in seconds of game time.</summary>
    public float maxTapDelay = 0.25f;
    /// <summary>The layers the touch ray considers: the board's tile colliders.</summary>
    public int touchLayerMask = 1 << BoardTemplates.TouchLayer;
    /// <summary>The tile object the last successful touch ray hit; taps are acted on it.</summary>
    public GameObject? rayHitObject;
    public int targetTileX, targetTileY;
    /// <summary>0 no tap waiting, 1 a single tap, 2 a double tap.</summary>
    public int tapCount;
    /// <summary>The tap window is open.</summary>
    public bool isTapping;
    /// <summary>Played on each tap that passes the fence.</summary>
    public AudioSource? tileSelectSound;

    void ReadPress()
    {
        if (!Input.PointerDown || !userPermit || Paused) return;
        if (isTapping)
        {
            StopRoutine(nameof(TappingTimer));
            isTapping = false;
            tapCount = 2;
        }
        else
        {
            isTapping = true;
            StartRoutine(nameof(TappingTimer));
        }
        // A press that misses the board leaves the earlier tile in place.
        RaycastHit2D hit = Physics2D.RaycastFromCamera(Input.PointerPosition, touchLayerMask);
        if (hit.HasHit && hit.GameObject!.CompareTag(BoardTemplates.GroundTag)) rayHitObject = hit.GameObject;
    }

    IEnumerator TappingTimer()
    {
        yield return new WaitForSeconds(maxTapDelay);
        isTapping = false;
        tapCount = 1;
    }

    void ActOnTap()
    {
        if (tapCount <= 0 || isTapping || !IsAlive(rayHitObject) || !Playing || Paused) return;
        TouchAction(tapCount);
        tapCount = 0;
    }

    public void TouchAction(int tap)
    {
        if (IsAlive(rayHitObject) && rayHitObject!.CompareTag(BoardTemplates.GroundTag)) OnGroundTouch(tap);
    }

    public void OnGroundTouch(int tap)
    {
        Tile? tile = rayHitObject!.GetComponent<Tile>();
        if (tile == null || tileMap == null) return;
        targetTileX = tile.tileX;
        targetTileY = tile.tileY;
        Log.Info(targetTileX + "-" + targetTileY + "->" + tileMap.GetTileType(targetTileX, targetTileY).name);

        MessengerControl? mission = MessengerControl.messenger;
        bool fenced = mission != null && (mission.isTutorial || mission.tipEnabled);
        if (fenced && !CheckTutorialPermitTile(targetTileX, targetTileY)) return;

        bool withUnit = IsAlive(selectedCharacter) && selectedMoveBehaviour != null;
        switch (state)
        {
            case UserState.CopSelected when withUnit:
                OrderSelectedUnit(tap);
                break;
            case UserState.RobotSummon when withUnit:
                SummonOnTappedTile();
                break;
            case UserState.TowerDeploy:
                DeployCopTower();
                break;
        }

        if (IsAlive(DataFactoryManager.data) && DataFactoryManager.data.soundFlag) tileSelectSound?.Play();
    }

    // Cops move on one tap and fire on two; a hooligan, never selected by the bottom display, only moves.
    void OrderSelectedUnit(int tap)
    {
        UnitIdentifier? identity = selectedCharacter!.GetComponent<UnitIdentifier>();
        if (identity == null) return;
        if (identity.flagID == UnitIdentifier.FlagID.Cop)
        {
            if (tap == 2) CopAttack();
            else if (tap == 1) CopMove();
        }
        else if (identity.unitType == UnitIdentifier.UnitType.Human && tap == 1)
            HooliganMove();
    }
}
