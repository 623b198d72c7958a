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
    private readonly Vertex[] _pieces = new Vertex[6 * DrawList.MostPieces];

    public void Render(Runtime runtime, PictureArea picture)
    {
        runtime.Drawer.Glyphs.PixelScale = picture.Scale;
        Render(runtime.Draw(), picture);
    }

    public void Render(DrawList list, PictureArea picture)
    {
        _textures.BeginFrame();
        device.Clear(picture is { X: 0, Y: 0 } ? new Xna.Color(list.Background.R, list.Background.G, list.Background.B) : Surround);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = _sampler;
        _effect.TransformMatrix = Xna.Matrix.CreateScale(picture.Width / Screen.Width, -picture.Height / Screen.Height, 1)
            * Xna.Matrix.CreateTranslation(picture.X + picture.Width / 2f, picture.Y + picture.Height / 2f, 0);
        _effect.CurrentTechnique.Passes[0].Apply();

        var large = 0;
        foreach (var batch in list.Batches)
        {
            var topLeft = picture.ToPixel(new Vector2(batch.Clip.Min.X, batch.Clip.Max.Y));
            var bottomRight = picture.ToPixel(new Vector2(batch.Clip.Max.X, batch.Clip.Min.Y));
            device.ScissorRectangle = new Xna.Rectangle(topLeft, bottomRight - topLeft);
            device.Textures[0] = _textures.Get(batch.Texture);
            DrawRun(list, batch.Start, batch.Start + batch.Count, ref large);
        }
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
