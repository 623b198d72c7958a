namespace GameLogic;

/// <summary>Draws nothing, and still takes the pointer within its box.</summary>
public sealed class EmptyGraph : Graphic
{
    protected override Texture? Build(Mesh mesh, Rect area, Color color) => null;
}
