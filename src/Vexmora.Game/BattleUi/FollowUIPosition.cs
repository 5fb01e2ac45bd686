using System.Numerics;
using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>Keeps a world object on a point of an interface rectangle, such as the spot over the cops' purse.</summary>
public class FollowUIPosition : Behaviour
{
    public RectTransform? followUI;
    /// <summary>Two of the rectangle's world corners: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.</summary>
    public int[] UICorners = new int[2];
    /// <summary>Where between the two corners the object stands: 0 at the first, 1 at the second.</summary>
    public float lerpPoint = 0.5f;

    readonly Vector3[] corners = new Vector3[4];

    protected override void Start() => RefreshPosition();

    /// <summary>Moves the object onto its point now; users call it before playing an effect there.</summary>
    public void RefreshPosition()
    {
        if (followUI == null) return;
        followUI.GetWorldCorners(corners);
        Transform.Position = Vector3.Lerp(corners[UICorners[0]], corners[UICorners[1]], lerpPoint);
    }
}
