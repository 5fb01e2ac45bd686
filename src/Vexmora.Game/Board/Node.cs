namespace Vexmora.Game.Board;

/// <summary>One tile of the path-finding graph; its links never change once the board is built.</summary>
public sealed class Node
{
    public List<Node> neighbours = new();
    public int x;
    public int y;

    public override string ToString() => $"({x}, {y})";
}
