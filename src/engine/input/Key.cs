namespace Pallowen.Engine.Input;

/// <summary>The keyboard's keys by their fixed numbers.</summary>
public enum Key
{
    None = 0,
    A = 15, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape = 60, Left, Right, Up, Down,
}
