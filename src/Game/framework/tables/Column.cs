namespace Kesh;

/// <summary>A sheet column: the value is the cell's index within a row, the name is its letter.</summary>
public enum Column
{
    A = 0, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
