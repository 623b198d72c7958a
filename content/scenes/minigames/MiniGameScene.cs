namespace Kestovan.Content;

/// <summary>What the scenes of the mini-games are made of.</summary>
public static class MiniGameScene
{
    /// <summary>The root of a scene, with its camera and the behaviour that runs it.</summary>
    public static Node Root(string name, MiniGameControl control)
    {
        control.mainCamera = new Camera();
        return new Node(name).With(new Node("Main Camera").With(control.mainCamera), new Node("Control").With(control));
    }

    public static Node Picture(string name, string sprite, int order) =>
        new Node(name).With(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
}
