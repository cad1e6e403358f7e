/*
 * Checks the order in which DrawStyles.For picks a style: by the material's name, then by its
 * second text, and otherwise Plain.
 */
using Cavora.Desktop.Rendering;
using Cavora.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Cavora.Desktop.Tests.Rendering;

public sealed class DrawStylesTests
{
    /// <summary>
    /// Draws nothing, as the tests only compare which instance comes back.
    /// </summary>
    private sealed class Marker : IDrawStyle
    {
        public void Draw(SpriteBatch batch, SpriteDraw draw, Renderer renderer) { }
    }

    [Fact]
    public void Finds_a_style_by_the_materials_name_then_by_its_style_else_draws_plain()
    {
        var styles = new DrawStyles();
        var edge = new Marker();
        var glow = new Marker();
        styles.Add("GrassEdge", edge);
        styles.Add("TeleportGlow", glow);

        Assert.Same(glow, styles.For(new Material("Glow", "TeleportGlow")));
        Assert.Same(edge, styles.For(new Material("GrassEdge", "Grass 3")));
        Assert.Same(styles.Plain, styles.For(new Material("Shiny", "Unknown")));
        // Nothing was added for this material, so a new DrawStyles brings its TintStyle along.
        Assert.IsType<TintStyle>(styles.For(new Material("Tint", "Past player")));
    }
}
