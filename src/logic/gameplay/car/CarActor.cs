namespace GameLogic;

/// <summary>A car that follows the pointer along its own axis. Nothing stops it.</summary>
public sealed class CarActor : Behaviour
{
    /// <summary>How far ahead it looks, and how finely: far beyond the car park, and closer than a pixel once a hit is found.</summary>
    private const float Sight = 12;
    private const float Stride = 0.05f;
    private const int Refinements = 6;

    private bool _isMove;

    /// <summary>It is turned anticlockwise, and so drives up and down.</summary>
    private bool _isRotate;

    protected override void OnStart()
    {
        _isRotate = Planar.TurnBetween(0, Node.WorldRotation) > 0;
        this.Listen(CarGameEvent.CarClickEvent, (int car) => { _isMove |= car == Node.Id; });
    }

    protected override void OnLateUpdate()
    {
        _isMove &= Input.Held;
        if (!_isMove)
            return;
        var pointer = Camera.Main!.ToWorld(Input.Pointer);
        if (_isRotate)
        {
            Node.Position = Node.Position with { Y = pointer.Y };
            return;
        }

        if (pointer.X > Node.Position.X && DistanceAhead() is { } distance)
            Log.Info("物体前方与目标物体的距离为: " + distance);
        Node.Position = Node.Position with { X = pointer.X };
    }

    /// <summary>The distance from the car's middle to the first other collider straight ahead of it, or null when there is none.</summary>
    private float? DistanceAhead()
    {
        var start = Node.WorldPosition;
        bool IsBlocked(float distance) => Physics.CollidersAt(start + new Vector2(distance, 0)).Exists(hit => !hit.Node.IsWithin(Node));

        for (var far = Stride; far <= Sight; far += Stride)
        {
            if (!IsBlocked(far))
                continue;
            var near = far - Stride;
            for (var i = 0; i < Refinements; i++)
            {
                var middle = (near + far) / 2;
                (near, far) = IsBlocked(middle) ? (near, middle) : (middle, far);
            }

            return far;
        }

        return null;
    }
}
