/*
 * Holds the bones' sprites and states in arrays that share one index, the bone's place in the
 * skeleton's list. Dress chooses the sprites and must run before Draw, or there is nothing to
 * paint. Draw starts each time from the rest pose, adds the clip's tracks, joins every bone to its
 * parent and then paints, so no pose carries over from one frame to the next.
 */
namespace Kestovan.Engine;

/// <summary>Works out where the bones of a skeleton are at a moment of a clip, and paints them.</summary>
internal sealed class SkeletonPose
{
    private readonly Dictionary<string, int> _indexOf;
    private readonly int[] _paintOrder;
    private readonly Sprite?[] _sprites;
    private readonly BoneState[] _bones;

    public SkeletonPose(SkeletonData data)
    {
        Data = data;
        _indexOf = data.Bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        // OrderBy is stable, which keeps bones of equal order as listed: orders 1, 0, 1 give the
        // indices 1, 0, 2.
        _paintOrder = [.. Enumerable.Range(0, data.Bones.Length).OrderBy(i => data.Bones[i].Order)];
        _sprites = new Sprite?[data.Bones.Length];
        _bones = new BoneState[data.Bones.Length];
    }

    public SkeletonData Data { get; }

    public void Dress(string skinName)
    {
        // A skeleton without skins leaves this null, and every bone then shows its own sprite.
        var skin = Data.Skins.GetValueOrDefault(skinName) ?? Data.Skins.Values.FirstOrDefault();
        foreach (var (i, bone) in Data.Bones.Index())
            _sprites[i] = Assets.Sprite(skin?.GetValueOrDefault(bone.Name) ?? bone.Sprite);
    }

    public void Draw(in Brush brush, Clip? clip, float time)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var rest = Data.Bones[i];
            _bones[i] = new BoneState { Position = rest.Position, Rotation = rest.Rotation, Scale = rest.Scale, Alpha = rest.Alpha };
        }

        // Without a clip the rest pose stands. A track must target a bone of this skeleton, or the
        // lookup throws.
        foreach (var track in clip?.Tracks ?? [])
            _bones[_indexOf[track.Target]].Apply(track.Channel, track.At(time));

        // This relies on parents being listed first: a parent's matrix and alpha are final before
        // a child takes them. Alphas of 0.5 on both paint the child at 0.25.
        for (var i = 0; i < _bones.Length; i++)
        {
            ref var bone = ref _bones[i];
            bone.Matrix = Planar.Pose(bone.Position, bone.Rotation, bone.Scale);
            if (Data.Bones[i].Parent is not { } parentName)
                continue;
            ref var parent = ref _bones[_indexOf[parentName]];
            // The child's own matrix comes first in the product, as vectors are multiplied from
            // the left; swapped, the parent's offset would be turned and scaled by the child.
            bone.Matrix *= parent.Matrix;
            bone.Alpha *= parent.Alpha;
        }

        foreach (var i in _paintOrder)
        {
            if (_sprites[i] is { } sprite)
                brush.Paint(sprite, _bones[i].Matrix, Color.White.Faded(_bones[i].Alpha));
        }
    }

    private struct BoneState
    {
        public Vector2 Position;
        public float Rotation;
        public Vector2 Scale;
        public float Alpha;
        public Matrix3x2 Matrix;

        /// <summary>
        /// Several tracks on one channel of a bone add up or multiply, but of several alphas the
        /// last one wins.
        /// </summary>
        public void Apply(Channel channel, float value)
        {
            switch (channel)
            {
                case Channel.X: Position.X += value; break;
                case Channel.Y: Position.Y += value; break;
                case Channel.Rotation: Rotation += value; break;
                case Channel.Scale: Scale *= value; break;
                case Channel.ScaleX: Scale.X *= value; break;
                case Channel.ScaleY: Scale.Y *= value; break;
                case Channel.Alpha: Alpha = value; break;
            }
        }
    }
}
