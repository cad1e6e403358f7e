/*
 * Builds a frame of the miner from fills, ellipses and lines on a fresh tile. Draw picks the front
 * or the profile routine, which paints from back to front on the same canvas, so later calls cover
 * earlier ones and their order is part of the picture. Both routines leave the helmet and the
 * pickaxe to shared helpers. The dark rim comes last, once the silhouette is complete. Nothing is
 * kept between calls, so equal arguments give equal frames.
 */
namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>
/// The miner: yellow helmet with a lamp, blue overalls, red sleeves. Drawn facing the viewer (down), from the
/// back (up) and in profile (right; left is its mirror), with the legs, arms and a breath of the body moving.
/// </summary>
internal static class PlayerArt
{
    /// <summary>One frame: where it faces, the step of the walk (0-3), the arms and their step, the breath.</summary>
    public static Canvas Draw(Side facing, int step, PlayerArms arms = PlayerArms.Swing, int armStep = 0, int breath = 0)
    {
        // The mirrored frame comes back already outlined. Mirroring also swaps the shading, so the
        // strip on the left edge of the overalls ends up on the right.
        if (facing == Side.Left) return Draw(Side.Right, step, arms, armStep, breath).FlipX();
        var c = Canvas.Tile();
        // Steps 1 and 3 raise the body by one pixel; steps 0 and 2 draw the same pose.
        var lift = step is 1 or 3 ? 1 : 0;
        if (facing == Side.Right) Profile(c, step, arms, armStep, breath, lift);
        else Front(c, facing == Side.Down, step, arms, armStep, breath, lift);
        return c.Outlined();
    }

    private static void Front(Canvas c, bool face, int step, PlayerArms arms, int armStep, int breath, int lift)
    {
        // y grows downwards, so a negative top raises everything above the legs. The body ends on
        // row 24 + top and a standing leg starts on row 24: at -1 they still meet, at -2 row 23
        // would be left out between them. The idle clip therefore pairs its breath with step 0,
        // which has no lift.
        var top = -lift - breath;
        // Legs and boots: one leg lifts on steps 1 and 3.
        var leftUp = step == 1 ? 2 : 0;
        var rightUp = step == 3 ? 2 : 0;
        c.Fill(12, 24 - leftUp, 3, 4, 'B').Fill(11, 28 - leftUp, 4, 2, 'n').Fill(11, 28 - leftUp, 4, 1, 'o');
        c.Fill(17, 24 - rightUp, 3, 4, 'B').Fill(17, 28 - rightUp, 4, 2, 'n').Fill(17, 28 - rightUp, 4, 1, 'o');
        // Body.
        c.Fill(10, 16 + top, 12, 9, 'b').Fill(20, 16 + top, 2, 9, 'B').Fill(10, 16 + top, 1, 9, 'c');
        c.Fill(11, 15 + top, 10, 2, 'X').Fill(10, 23 + top, 12, 1, 'n');
        if (face) c.Set(12, 18 + top, 'y').Set(19, 18 + top, 'y');
        else c.Fill(12, 17 + top, 8, 4, 'B').Fill(12, 17 + top, 8, 1, 'b');
        // Arms go on before the head, so where a raised hand meets the helmet brim in column 23,
        // the brim wins.
        FrontArms(c, arms, armStep, top, face, step);
        // Head and helmet.
        if (face)
        {
            c.Ellipse(16, 11.5 + top, 5, 4.5, 's');
            c.Fill(14, 11 + top, 1, 2, 'k').Fill(18, 11 + top, 1, 2, 'k');
            c.Set(16, 14 + top, 'o');
        }
        else c.Ellipse(16, 11.5 + top, 5, 4.5, 'n').Fill(12, 12 + top, 8, 2, 'o');
        Helmet(c, 16, 8 + top, face);
    }

    private static void FrontArms(Canvas c, PlayerArms arms, int armStep, int top, bool face, int step)
    {
        switch (arms)
        {
            case PlayerArms.Raised:
                c.Fill(7, 9 + top, 2, 8, 'X').Fill(23, 9 + top, 2, 8, 'X').Fill(7, 8 + top, 2, 2, 's').Fill(23, 8 + top, 2, 2, 's');
                break;
            case PlayerArms.Push:
                c.Fill(8, 16 + top, 2, 4, 'X').Fill(22, 16 + top, 2, 4, 'X');
                c.Fill(10, 19 + top, 3, 2, 's').Fill(19, 19 + top, 3, 2, 's');
                break;
            case PlayerArms.Pick:
                c.Fill(8, 16 + top, 2, 6, 'X').Fill(8, 22 + top, 2, 2, 's');
                var (hx, hy) = armStep switch { 0 => (23, 12), 1 => (23, 9), 2 => (22, 17), _ => (21, 22) };
                c.Fill(22, 16 + top, 2, 4, 'X');
                // From the back the shaft is mirrored and its angles run in reverse order, while
                // the hand positions still follow armStep.
                Pick(c, hx, hy + top, face ? armStep : 3 - armStep, face);
                break;
            default:
                // The arm on the side of the lifted leg drops as the other rises: on step 1 the
                // left boot goes up and the left arm down.
                var swing = step is 1 ? 1 : step is 3 ? -1 : 0;
                c.Fill(8, 16 + top + swing, 2, 6, 'X').Fill(22, 16 + top - swing, 2, 6, 'X');
                c.Fill(8, 22 + top + swing, 2, 2, 's').Fill(22, 22 + top - swing, 2, 2, 's');
                break;
        }
    }

    private static void Profile(Canvas c, int step, PlayerArms arms, int armStep, int breath, int lift)
    {
        var top = -lift - breath;
        // Stride: the legs part on steps 1 and 3.
        var (front, back) = step switch { 1 => (3, -3), 3 => (2, -2), _ => (0, 0) };
        // The trunk gets half the lean (1 pixel) and the head all of it (2), which tips him
        // forward while the feet stay put.
        var lean = arms == PlayerArms.Push ? 2 : 0;
        if (arms == PlayerArms.Push) (front, back) = step % 2 == 0 ? (1, -4) : (2, -3);
        // The far leg comes first so that the near one covers it; with no stride they start at
        // columns 14 and 15 and nearly coincide.
        Leg(c, 14 + back, 'B');
        Leg(c, 15 + front, 'b');
        c.Fill(13 + lean / 2, 16 + top, 7, 9, 'b').Fill(13 + lean / 2, 16 + top, 1, 9, 'c').Fill(18 + lean / 2, 16 + top, 2, 9, 'B');
        c.Fill(13 + lean / 2, 15 + top, 7, 2, 'X').Fill(13 + lean / 2, 23 + top, 7, 1, 'n');
        c.Fill(12 + lean / 2, 16 + top, 2, 6, 'B');
        // Head: face towards the right, hair at the back.
        c.Ellipse(16.5 + lean, 11.5 + top, 4.8, 4.5, 's');
        c.Fill(12 + lean, 10 + top, 3, 5, 'n');
        c.Fill(19 + lean, 11 + top, 1, 2, 'k').Set(21 + lean, 12 + top, 's').Set(18 + lean, 14 + top, 'o');
        Helmet(c, 16.5 + lean, 8 + top, true, profile: true);
        // Here the arm comes after the head, because the near arm passes in front of the face when
        // raised.
        switch (arms)
        {
            case PlayerArms.Push:
                c.Fill(17 + lean, 17 + top, 6, 2, 'X').Fill(23 + lean, 16 + top, 2, 3, 's');
                break;
            case PlayerArms.Raised:
                c.Fill(16, 9 + top, 2, 8, 'X').Fill(16, 8 + top, 2, 2, 's');
                break;
            case PlayerArms.Pick:
                var (hx, hy) = armStep switch { 0 => (13, 9), 1 => (16, 7), 2 => (22, 13), _ => (23, 19) };
                // Two neighbouring lines give a sleeve two pixels thick, from the shoulder to two
                // rows below the grip, so it follows the hand table.
                c.Line(16, 17 + top, hx, hy + 2 + top, 'X').Line(17, 17 + top, hx + 1, hy + 2 + top, 'X');
                Pick(c, hx, hy + top, armStep, true);
                break;
            default:
                var swing = step switch { 1 => 2, 3 => -2, _ => 0 };
                // The sleeve moves half as far as the hand (1 pixel against 2), so the arm seems
                // to slant.
                c.Fill(15 + swing / 2, 17 + top, 2, 5, 'X').Fill(15 + swing, 22 + top, 2, 2, 's');
                break;
        }
    }

    private static void Leg(Canvas c, int x, char trouser)
    {
        // The boot is two pixels longer than the trouser leg, which puts the toe on the right, the
        // way he faces.
        c.Fill(x, 24, 3, 4, trouser).Fill(x, 28, 5, 2, 'n').Fill(x, 28, 5, 1, 'o');
    }

    private static void Helmet(Canvas c, double cx, int brimY, bool lamp, bool profile = false)
    {
        for (var y = brimY - 5; y <= brimY; y++)
            for (var x = (int)(cx - 7); x <= cx + 7; x++)
            {
                // Only the upper half of an ellipse is visited, and the brim then covers its
                // lowest row. dx and dy are in radii, so their sum picks the highlight at the
                // upper left: on the top row with cx 16, column 15 gives -0.08 - 0.9 = -0.98 and
                // is lit, column 16 gives -0.82 and is not.
                var dx = (x + 0.5 - cx) / 6.5;
                var dy = (y + 0.5 - brimY) / 5.0;
                if (dx * dx + dy * dy > 1) continue;
                c.Set(x, y, dx + dy < -0.9 ? 'Q' : dx > 0.5 ? 'Y' : 'y');
            }
        // In profile the brim is shifted forward: with cx 16.5 it covers columns 11 to 23, one
        // beyond the dome at the front.
        var brimLeft = (int)(cx - (profile ? 5 : 7));
        c.Fill(brimLeft, brimY, profile ? 13 : 15, 1, 'Y');
        if (!lamp) return;
        var lx = profile ? (int)cx + 3 : (int)cx - 1;
        c.Fill(lx, brimY - 4, 3, 2, 'W').Set(lx + (profile ? 2 : 1), brimY - 4, 'c');
    }

    /// <summary>A pickaxe held at (x, y): the shaft and the iron head across its end, turned by the swing step.</summary>
    private static void Pick(Canvas c, int x, int y, int swingStep, bool forward)
    {
        // With y downwards, -135 degrees points up and back, 0 straight ahead and 45 down and
        // ahead.
        var angle = swingStep switch { 0 => -135.0, 1 => -80.0, 2 => 0.0, _ => 45.0 } * Math.PI / 180;
        var (ux, uy) = (Math.Cos(angle) * (forward ? 1 : -1), Math.Sin(angle));
        int px = x + (int)Math.Round(ux * 7), py = y + (int)Math.Round(uy * 7);
        c.Line(x, y, px, py, 'p');
        // The head lies across the shaft's end, its point curving towards the swing.
        c.Line(px - (int)Math.Round(uy * 4), py + (int)Math.Round(ux * 4), px + (int)Math.Round(uy * 4), py - (int)Math.Round(ux * 4), '4');
        c.Set(px, py, '2');
        // Sparks mark the blow. In profile the last grip is at x 23, so they reach 23 + 5 + 3 =
        // 31, the tile's last column; anything further would be clipped.
        if (swingStep == 3) c.Set(px + 2, py + 2, 'q').Set(px + 3, py, 'q').Set(px + 1, py + 3, 'Q');
    }
}
