/*
 * Draws the user interface for one frame through a Batch. Draw opens the batch, sets the clip for
 * each graphic and passes it to DrawImage or DrawText, then closes the batch. Both turn engine
 * screen rectangles into window pixels with the window height and premultiply the colour to suit
 * the batch's blending. List order is paint order, so later graphics cover earlier ones.
 */
using Cavora.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Cavora.Desktop.Rendering;

/// <summary>
/// The widgets of every canvas on top of the world, canvas by canvas and back to front within each: pictures
/// (plain, sliced and filled) and text in the pixel font, clipped by the masks above them.
/// </summary>
public sealed class CanvasRenderer
{
    private readonly GpuTextures _textures;
    private readonly TextDrawer _text;

    public CanvasRenderer(GpuTextures textures, TextDrawer text)
    {
        _textures = textures;
        _text = text;
    }

    public void Draw(Batch batch, int windowHeight)
    {
        var canvases = Canvas.allCanvases;
        if (canvases.Count == 0) return;
        batch.Begin();
        for (var c = 0; c < canvases.Count; c++)
        {
            var graphics = canvases[c].graphics;
            for (var g = 0; g < graphics.Count; g++)
            {
                var graphic = graphics[g];
                // Null lifts the clip left by the graphic before. Batch.Clip restarts the sprite
                // batch only on a change, so neighbours under the same mask share a run.
                batch.Clip(graphic.TryGetClipRect(out var clip) ? WindowRects.FromScreen(clip, windowHeight) : null);
                if (graphic is Image image) DrawImage(batch.Sprites, image, windowHeight);
                else if (graphic is Text text) DrawText(batch.Sprites, text, windowHeight);
            }
        }
        batch.End();
    }

    private void DrawImage(SpriteBatch batch, Image image, int windowHeight)
    {
        var colour = Colors.Premultiplied(image.GetDrawColor());
        var destination = WindowRects.FromScreen(image.GetDrawRect(), windowHeight);
        if (colour.A == 0 || destination.Width <= 0 || destination.Height <= 0) return;
        // An image without a sprite is a plain rectangle: the white texel stretched and tinted.
        if (image.sprite is not { } sprite)
        {
            batch.Draw(_textures.White.Page, destination, _textures.White.OnPage(new Rectangle(0, 0, 1, 1)), colour);
            return;
        }
        // Null means the texture's pixels could not be read, so nothing is drawn.
        if (_textures.Get(sprite.texture) is not { } picture) return;
        if (image.type == ImageType.Sliced) DrawSliced(batch, picture.Page, picture.OnPage(WindowRects.Texels(sprite.rect)), image, destination, colour);
        else batch.Draw(picture.Page, destination, picture.OnPage(WindowRects.Texels(image.GetSpriteRegion())), colour);
    }

    /// <summary>Corners at their size (in reference units), edges stretched one way, the middle both ways.</summary>
    private static void DrawSliced(SpriteBatch batch, Texture2D texture, Rectangle source, Image image, Rectangle destination, XnaColor colour)
    {
        var b = image.border;
        // Scales the borders on screen only; the cuts in the source stay in texels.
        var k = image.rectTransform.canvasScaleFactor;
        // Four cuts bound three columns: a source from 10 to 26 with borders of 4 gives 10, 14,
        // 22, 26.
        Span<int> sx = [source.Left, source.Left + (int)b.left, source.Right - (int)b.right, source.Right];
        Span<int> sy = [source.Top, source.Top + (int)b.top, source.Bottom - (int)b.bottom, source.Bottom];
        var (left, right) = Edges(b.left * k, b.right * k, destination.Width);
        var (top, bottom) = Edges(b.top * k, b.bottom * k, destination.Height);
        Span<int> dx = [destination.Left, destination.Left + left, destination.Right - right, destination.Right];
        Span<int> dy = [destination.Top, destination.Top + top, destination.Bottom - bottom, destination.Bottom];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var to = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
            var from = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
            // A border of 0 leaves an empty row or column, which is skipped.
            if (to.Width > 0 && to.Height > 0 && from.Width > 0 && from.Height > 0) batch.Draw(texture, to, from, colour);
        }
    }

    /// <summary>Two edge sizes in whole pixels, shrunk alike when the rectangle is too small for both.</summary>
    private static (int first, int second) Edges(float first, float second, int room)
    {
        // Borders of 12 and 12 in a room of 16 are each scaled by 16/24, giving 8 and 8.
        var sum = first + second;
        if (sum > room && sum > 0)
        {
            first *= room / sum;
            second *= room / sum;
        }
        var a = (int)MathF.Round(first);
        // Rounding both could overshoot the room: 1.5 and 3.5 in 5 round to 2 and 4, so the second
        // is held to 3 and the edges never overlap.
        return (a, System.Math.Min(room - a, (int)MathF.Round(second)));
    }

    private void DrawText(SpriteBatch batch, Text text, int windowHeight)
    {
        if (_text.Font is not { } font || text.text.Length == 0) return;
        var colour = Colors.Premultiplied(text.GetDrawColor());
        if (colour.A == 0) return;
        var box = WindowRects.FromScreen(text.rectTransform.screenRect, windowHeight);
        // The same wrap width serves fitting, measuring and drawing, so the measured height
        // belongs to the lines that are drawn.
        var wrap = System.Math.Max(0, box.Width);
        var scale = TextFit.Scale(font, text, wrap, box.Height);
        var height = (int)font.MeasureString(text.text, scale, wrap).y;
        // Text taller than its box spills over: centred, 30 pixels in a box of 20 start 5 above
        // its top. Bottom rows spill upwards only.
        var top = TextAnchors.Row(text.alignment) switch
        {
            0 => box.Top,
            1 => box.Top + (box.Height - height) / 2,
            _ => box.Bottom - height,
        };
        _text.Draw(batch, text.text, box.Left, top, scale, wrap, TextAnchors.Alignment(text.alignment), colour);
    }
}
