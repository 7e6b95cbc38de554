using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// Collects textured, tinted triangles in window pixels and draws them in as few calls as the texture changes allow.
/// Any quad shape works (rotated, mirrored, sheared), which a sprite batch cannot do. Premultiplied alpha throughout.
/// </summary>
public sealed class QuadBatch : IDisposable
{
    private const int MaxVertices = 8192;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly int[] _indices = new int[MaxVertices * 3];
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? _texture;
    private int _vertexCount;
    private int _indexCount;

    /// <summary>Creates a batch for a device.</summary>
    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            LightingEnabled = false,
        };
    }

    /// <summary>Draw calls since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts a frame on a target of <paramref name="width"/> × <paramref name="height"/> pixels, clipped to <paramref name="clip"/>.</summary>
    public void Begin(int width, int height, Microsoft.Xna.Framework.Rectangle clip)
    {
        DrawCalls = 0;
        _effect.World = Microsoft.Xna.Framework.Matrix.Identity;
        _effect.View = Microsoft.Xna.Framework.Matrix.Identity;
        _effect.Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _scissored;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.ScissorRectangle = clip;
    }

    /// <summary>
    /// A quad from four corners (top left, top right, bottom right, bottom left, as the picture is seen) with the
    /// texture coordinates of its top-left (<paramref name="u0"/>, <paramref name="v0"/>) and bottom-right corners.
    /// </summary>
    public void Quad(Texture2D texture, System.Numerics.Vector2 topLeft, System.Numerics.Vector2 topRight,
        System.Numerics.Vector2 bottomRight, System.Numerics.Vector2 bottomLeft,
        float u0, float v0, float u1, float v1, XnaColor color)
    {
        Reserve(texture, 4, 6);
        int b = _vertexCount;
        _vertices[b] = Vertex(topLeft, u0, v0, color);
        _vertices[b + 1] = Vertex(topRight, u1, v0, color);
        _vertices[b + 2] = Vertex(bottomRight, u1, v1, color);
        _vertices[b + 3] = Vertex(bottomLeft, u0, v1, color);
        _indices[_indexCount++] = b;
        _indices[_indexCount++] = b + 1;
        _indices[_indexCount++] = b + 2;
        _indices[_indexCount++] = b;
        _indices[_indexCount++] = b + 2;
        _indices[_indexCount++] = b + 3;
        _vertexCount += 4;
    }

    /// <summary>A convex polygon as a fan from its first point, each point with its texture coordinates.</summary>
    public void Fan(Texture2D texture, ReadOnlySpan<System.Numerics.Vector2> points, ReadOnlySpan<System.Numerics.Vector2> uvs, XnaColor color)
    {
        int n = points.Length;
        if (n < 3 || n > MaxVertices)
            return;
        Reserve(texture, n, (n - 2) * 3);
        int b = _vertexCount;
        for (int i = 0; i < n; i++)
            _vertices[b + i] = Vertex(points[i], uvs[i].X, uvs[i].Y, color);
        for (int i = 1; i < n - 1; i++)
        {
            _indices[_indexCount++] = b;
            _indices[_indexCount++] = b + i;
            _indices[_indexCount++] = b + i + 1;
        }
        _vertexCount += n;
    }

    /// <summary>Draws what is collected.</summary>
    public void Flush()
    {
        if (_indexCount == 0 || _texture is null)
            return;
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        DrawCalls++;
        _vertexCount = 0;
        _indexCount = 0;
    }

    /// <summary>Ends the frame.</summary>
    public void End()
    {
        Flush();
        _texture = null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _effect.Dispose();
        _scissored.Dispose();
    }

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector2 p, float u, float v, XnaColor color) =>
        new(new XnaVector3(p.X, p.Y, 0f), color, new XnaVector2(u, v));

    private void Reserve(Texture2D texture, int vertices, int indices)
    {
        if (!ReferenceEquals(texture, _texture) || _vertexCount + vertices > MaxVertices || _indexCount + indices > _indices.Length)
        {
            Flush();
            _texture = texture;
        }
    }
}
