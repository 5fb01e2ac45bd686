using Vexmora.Engine;

namespace Vexmora.Game.BattleUi;

/// <summary>
/// The face-up rule the card widgets share: a card's front shows as soon as its back, which the flip animation
/// fades out, is no longer fully opaque.
/// </summary>
internal static class CardFront
{
    const float OpaqueBack = 0.99f;

    public static bool IsFaceUp(Graphic? back) => back != null && back.Color.A <= OpaqueBack;

    public static void Show(bool shown, params Component?[] front)
    {
        foreach (Component? part in front)
            if (part != null && part.GameObject.ActiveSelf != shown) part.GameObject.SetActive(shown);
    }
}
