using Microsoft.Xna.Framework.Graphics;

namespace Kestovan.Desktop;

/// <summary>Draws the engine's draw list with the graphics card.</summary>
public sealed class DrawListRenderer(GraphicsDevice device)
{
    /// <summary>What the window shows beside the picture where its shape is not the picture's.</summary>
    internal static readonly Xna.Color Surround = new(0x24, 0x14, 0x0c);

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly TextureCache _textures = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>The bias prefers the finer of two mipmap levels, which keeps edges crisp.</summary>
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
    };

    private readonly SpriteEffect _effect = new(device);
    private readonly Texture2D _blank = Blank(device);
    private readonly Vertex[] _pieces = new Vertex[6 * DrawList.MostPieces];
    private readonly Vertex[] _cover = new Vertex[6];
    private Xna.Rectangle[] _extents = new Xna.Rectangle[64];

    public void Render(Runtime runtime, PictureArea picture) => Render(Prepare(runtime, picture), picture);

    /// <summary>Draws a frame as planned: whole for a swap, else its areas.</summary>
    public void Render(in FramePlan plan) => Render(plan.List!, plan.Picture, plan.Way == FrameWay.Swap ? default : plan.Areas.Span);

    /// <summary>Lays out the game's picture as it is now, for a window's picture area.</summary>
    public static DrawList Prepare(Runtime runtime, PictureArea picture)
    {
        runtime.Drawer.Glyphs.PixelScale = picture.Scale;
        return runtime.Draw();
    }

    /// <param name="areas">Pixel areas of the target to draw afresh, leaving the rest as it is; none draws all of it.</param>
    public void Render(DrawList list, PictureArea picture, ReadOnlySpan<PixelArea> areas = default)
    {
        _textures.BeginFrame();
        var whole = device.Viewport.Bounds;
        // Where the picture leaves a pixel of the window beside it, even one that rounding leaves, that pixel is the border's.
        var fills = picture.Width == whole.Width && picture.Height == whole.Height;
        var background = fills ? new Xna.Color(list.Background.R, list.Background.G, list.Background.B) : Surround;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = _sampler;
        _effect.TransformMatrix = Xna.Matrix.CreateScale(picture.Width / Screen.Width, -picture.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(picture.X + picture.Width / 2f, picture.Y + picture.Height / 2f, 0);
        _effect.CurrentTechnique.Passes[0].Apply();

        FindExtents(list, picture, areas.IsEmpty);
        if (areas.IsEmpty)
        {
            device.Clear(background);
            Render(list, whole, 0);
            return;
        }

        // A clear would fill the whole target, whatever the scissor; an area is filled with the background by a quad over the
        // whole target instead, edge to edge. It has a buffer of its own: the large quads' pieces are written in theirs as they
        // are drawn, area by area.
        var (topLeft, bottomRight) = (picture.ToScreen(whole.Left, whole.Top), picture.ToScreen(whole.Right, whole.Bottom));
        var colour = new Rgba32(background.R, background.G, background.B);
        (_cover[0], _cover[1], _cover[2]) = (new(topLeft, colour, default), new(new Vector2(bottomRight.X, topLeft.Y), colour, default), new(bottomRight, colour, default));
        (_cover[3], _cover[4], _cover[5]) = (new(topLeft, colour, default), new(bottomRight, colour, default), new(new Vector2(topLeft.X, bottomRight.Y), colour, default));
        foreach (var area in areas)
        {
            // Where a solid sprite holds the whole area and half a pixel around it, nothing drawn before it shows there: a pixel
            // at a solid sprite's edge blends the sprite with what is under it, as its edge is filtered and rounded to pixels.
            var scissor = new Xna.Rectangle(area.X, area.Y, area.Width, area.Height);
            var from = list.ShownFrom(new Rect(picture.ToScreen(area.X - 0.5f, area.Bottom + 0.5f), picture.ToScreen(area.Right + 0.5f, area.Y - 0.5f)));
            if (from == 0)
            {
                device.ScissorRectangle = scissor;
                device.Textures[0] = _blank;
                Draw(_cover, 0, _cover.Length);
            }

            Render(list, scissor, from);
        }
    }

    /// <summary>Where each batch can paint, in pixels: within its clip and, where only some areas are drawn, around its vertices.</summary>
    private void FindExtents(DrawList list, PictureArea picture, bool clipsAlone)
    {
        var batches = list.Batches;
        if (_extents.Length < batches.Length)
            _extents = new Xna.Rectangle[Math.Max(batches.Length, 2 * _extents.Length)];
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            _extents[i] = Pixels(picture, batch.Clip);
            if (clipsAlone || batch.Count == 0)
                continue;

            var vertices = list.Vertices.AsSpan(batch.Start, batch.Count);
            var (min, max) = (vertices[0].Position, vertices[0].Position);
            foreach (var vertex in vertices)
                (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            // Rounded to the nearest pixel edges, the box may cut off up to half a pixel that the triangles still paint into.
            var around = Pixels(picture, new Rect(min, max));
            around.Inflate(1, 1);
            _extents[i] = Xna.Rectangle.Intersect(_extents[i], around);
        }
    }

    private static Xna.Rectangle Pixels(PictureArea picture, in Rect area) =>
        picture.ToPixels(area) is var pixels ? new Xna.Rectangle(pixels.X, pixels.Y, pixels.Width, pixels.Height) : default;

    /// <param name="from">The first vertex to draw.</param>
    private void Render(DrawList list, Xna.Rectangle area, int from)
    {
        var large = 0;
        SkipRun(list, from, ref large);
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            var (start, end) = (Math.Max(batch.Start, from), batch.Start + batch.Count);
            var clip = Xna.Rectangle.Intersect(_extents[i], area);
            if (start >= end || clip.Width <= 0 || clip.Height <= 0)
            {
                SkipRun(list, end, ref large);
                continue;
            }

            device.ScissorRectangle = clip;
            device.Textures[0] = _textures.Get(batch.Texture);
            DrawRun(list, start, end, ref large);
        }
    }

    private static Texture2D Blank(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Xna.Color.White]);
        return texture;
    }

    private static void SkipRun(DrawList list, int end, ref int large)
    {
        while (large < list.LargeQuads.Length && list.LargeQuads[large] < end)
            large++;
    }

    /// <summary>Draws a run of vertices, and of the large quads in it only what nothing solid hides later.</summary>
    private void DrawRun(DrawList list, int start, int end, ref int large)
    {
        var quads = list.LargeQuads;
        for (; large < quads.Length && quads[large] < end; large++)
        {
            var quad = quads[large];
            Draw(list.Vertices, start, quad - start);
            Draw(_pieces, 0, list.Uncovered(quad, _pieces));
            start = quad + 6;
        }

        Draw(list.Vertices, start, end - start);
    }

    private void Draw(Vertex[] vertices, int start, int count)
    {
        if (count > 0)
            device.DrawUserPrimitives(PrimitiveType.TriangleList, vertices, start, count / 3, Layout);
    }

    /// <summary>Saves the game's picture as it is now.</summary>
    public void SavePng(Runtime runtime, string file, int width, int height)
    {
        using var target = new RenderTarget2D(device, width, height);
        device.SetRenderTarget(target);
        Render(runtime, PictureArea.Within(width, height));
        device.SetRenderTarget(null);
        using var stream = File.Create(file);
        target.SaveAsPng(stream, width, height);
    }
}
