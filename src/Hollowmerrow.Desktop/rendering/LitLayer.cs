using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// Lays part of a picture over the current target, lit by a light buffer of the same framing stored at half
/// scale: each pixel's colour is doubled and multiplied by the light over it, then blended over what lies below.
/// </summary>
internal sealed class LitLayer(GraphicsDevice device) : IDisposable
{
    private readonly DualTextureEffect effect = new(device)
    {
        VertexColorEnabled = false,
        DiffuseColor = Vector3.One,
        Alpha = 1,
        FogEnabled = false,
        World = Matrix.Identity,
        View = Matrix.Identity,
    };

    private readonly Corner[] corners = new Corner[4];

    /// <summary>
    /// Lays <paramref name="area"/> of <paramref name="picture"/> over the same pixels of the target, which is the
    /// picture's size. The light covers the whole picture at a whole fraction of its size, so both are read
    /// through the same coordinates, one texel each.
    /// </summary>
    public void Lay(Texture2D picture, Texture2D light, Rectangle area)
    {
        if (area.IsEmpty)
            return;
        float width = picture.Width, height = picture.Height;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, -1);
        effect.Texture = picture;
        effect.Texture2 = light;
        for (var i = 0; i < corners.Length; i++)
        {
            var x = (i & 1) == 0 ? area.Left : area.Right;
            var y = (i & 2) == 0 ? area.Top : area.Bottom;
            var uv = new Vector2(x / width, y / height);
            corners[i] = new Corner(new Vector3(x, y, 0), uv, uv);
        }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.PointClamp;
        device.SamplerStates[1] = SamplerState.PointClamp;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleStrip, corners, 0, 2);
        }
    }

    public void Dispose() => effect.Dispose();

    /// <summary>A corner with a place in each of the two textures.</summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential, Pack = 1)]
    private readonly struct Corner(Vector3 position, Vector2 picture, Vector2 light) : IVertexType
    {
        public readonly Vector3 Position = position;
        public readonly Vector2 Picture = picture;
        public readonly Vector2 Light = light;

        private static readonly VertexDeclaration Layout = new(
            new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
            new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
            new VertexElement(20, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 1));

        VertexDeclaration IVertexType.VertexDeclaration => Layout;
    }
}
