namespace Vexmora.Engine;

/// <summary>Keys the game reads. Escape doubles as the phone's back key.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    DownArrow,
}
