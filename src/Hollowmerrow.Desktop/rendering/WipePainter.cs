using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// Draws the wipe: the mask stretched over the screen through an alpha test, so the cover colour lands only
/// where the mask's alpha lies below the cut-off.
/// </summary>
internal sealed class WipePainter : IDisposable
{
    private readonly SpriteBatch batch;
    private readonly TextureCache textures;
    private readonly Texture2D white;
    private readonly AlphaTestEffect test;

    public WipePainter(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white)
    {
        this.batch = batch;
        this.textures = textures;
        this.white = white;
        test = new AlphaTestEffect(device)
        {
            VertexColorEnabled = true,
            AlphaFunction = CompareFunction.Less,
            World = Matrix.Identity,
            View = Matrix.Identity,
        };
    }

    public void Paint(WipeFrame wipe, int width, int height)
    {
        var cover = new Color(wipe.Color.R, wipe.Color.G, wipe.Color.B, (byte)255);
        var area = new Rectangle(0, 0, width, height);
        if (wipe.Cutoff >= 1f)
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            batch.Draw(white, area, cover);
            batch.End();
            return;
        }
        var reference = (int)MathF.Round(wipe.Cutoff * 255);
        if (reference <= 0)
            return;
        test.ReferenceAlpha = reference;
        test.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, -1);
        // The mask is read as stored: its colour is white, its alpha the order in which pixels are covered.
        var mask = textures.Get(wipe.Mask, TextureKind.Straight);
        batch.Begin(SpriteSortMode.Deferred, RenderBlends.Cover, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone, test);
        batch.Draw(mask, area, cover);
        batch.End();
    }

    public void Dispose() => test.Dispose();
}
