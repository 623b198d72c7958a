/*
 * Builds the car game's scene from the table of cars. For each car it registers a sprite and adds
 * a node that finds that sprite by the shared name, so a hue can serve only one car. The scene
 * goes to the catalog once all the cars are on it.
 */
using static Kestovan.Content.MiniGameScene;

namespace Kestovan.Content;

/// <summary>The car game's scene: a car park of six by six squares and the cars on it.</summary>
public sealed class CarScene : IContentSource
{
    /// <summary>Each by its top left square.</summary>
    public static readonly (Hue Hue, int Squares, int Column, int Row, bool Upright)[] Cars =
    [
        (Palette.Green, 2, 0, 0, false),
        (Palette.Yellow, 3, 5, 0, true),
        (Palette.Purple, 3, 0, 1, true),
        (Palette.Red, 2, 1, 2, false),
        (Palette.Blue, 2, 3, 1, true),
        (Palette.Orange, 2, 0, 4, true),
        (Palette.Pink, 2, 4, 4, false),
        (Palette.Teal, 3, 2, 5, false),
    ];

    public void AddTo(Catalog catalog)
    {
        var scene = Root("CarGame", new CarGameMoveManager()).With(Picture("Background", "Car_Park", -1));
        foreach (var (hue, squares, column, row, upright) in Cars)
        {
            var name = "Car_" + hue.Name;
            var size = new Vector2(CarArt.Length(squares), CarArt.Breadth);
            // Half the covered area is added to the top left corner. The red car, two squares long
            // from column 1 and row 2, has its middle at (2, 2.5), which is (-1, 0.5) from the
            // park's centre, since rows count downwards and y upwards.
            var middle = new Vector2(column, row) + (upright ? new Vector2(1, squares) : new Vector2(squares, 1)) / 2;
            catalog.Sprites("cars", [new SpriteArt(name, size.X + 20, size.Y + 34, CarArt.Vehicle(hue, squares))]);
            scene.With(new Node(name)
                .At(new Vector2(middle.X - 3, 3 - middle.Y) * CarArt.Square / Measures.PixelsPerUnit)
                .Turned(upright ? 90 : 0)
                .With(new CarActor(), new SpriteRenderer { Sprite = name })
                .With(new BoxCollider { Size = size / Measures.PixelsPerUnit, IsTrigger = true }));
        }

        catalog.Scene(scene);
    }
}
