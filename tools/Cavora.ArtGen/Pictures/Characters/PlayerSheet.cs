/*
 * Renders the miner's animations into one sheet and returns their clips. Write adds the four
 * cycles of each side first, then the one-way sequences, stores the sheet in the content set and
 * hands back the clips in the order they were added. The sequences are made by distorting,
 * dissolving or repainting still poses from PlayerArt. One front pose is shared by several of
 * them, so helpers must work on copies of it.
 */
using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>
/// Every frame of the miner, as clips: idle (breathing), walk, dig and push in four directions, and the
/// one-way sequences: dead, squash, door, teleportOut, teleportIn, fadeOff, fadeOffSlow.
/// </summary>
internal static class PlayerSheet
{
    /// <summary>A step takes 260 ms; four frames a step.</summary>
    public const float WalkRate = 15.4f;

    /// <summary>A teleport keeps the miner away 750 ms and brings him back in 750 ms; seven frames each way.</summary>
    public const float TeleportRate = 9.4f;

    public static IReadOnlyList<Clip> Write(ContentSet content)
    {
        var sheet = new Sheet(ResourceTable.Player);
        var clips = new List<Clip>();
        foreach (var side in Enum.GetValues<Side>())
        {
            var dir = side.ToString().ToLowerInvariant();
            // The body is up in frames 1 and 2 and down in 3 and 0, so at 4 frames a second one
            // breath takes a second.
            clips.Add(sheet.AddClip("idle_" + dir, Steps(f => PlayerArt.Draw(side, 0, breath: f is 1 or 2 ? 1 : 0)), 4f, true));
            clips.Add(sheet.AddClip("walk_" + dir, Steps(f => PlayerArt.Draw(side, f)), WalkRate, true));
            // f % 2 * 2 gives 0, 2, 0, 2, the steps without stride or lift, so he stands still
            // while only the pickaxe moves.
            clips.Add(sheet.AddClip("dig_" + dir, Steps(f => PlayerArt.Draw(side, f % 2 * 2, PlayerArms.Pick, f)), WalkRate, true));
            clips.Add(sheet.AddClip("push_" + dir, Steps(f => PlayerArt.Draw(side, f, PlayerArms.Push)), WalkRate, true));
        }
        var front = PlayerArt.Draw(Side.Down, 0);
        clips.Add(sheet.AddClip("dead", Dead(), 8f, false));
        clips.Add(sheet.AddClip("squash", Squash(front), 16f, false));
        clips.Add(sheet.AddClip("door", Door(), 12f, false));
        clips.Add(sheet.AddClip("teleportOut", Teleport(front, 'v', outwards: true), TeleportRate, false));
        clips.Add(sheet.AddClip("teleportIn", Teleport(front, 'c', outwards: false), TeleportRate, false));
        clips.Add(sheet.AddClip("fadeOff", new[] { 12, 8, 4, 0 }.Select(front.Dissolved), 8f, false));
        // Ends at 5 of 16, so a thin trace of him remains, whereas fadeOff ends at 0 with an empty
        // picture.
        clips.Add(sheet.AddClip("fadeOffSlow", new[] { 15, 14, 12, 11, 9, 8, 6, 5 }.Select(front.Dissolved), 1.4f, false));
        sheet.WriteTo(content);
        return clips;
    }

    private static IEnumerable<Canvas> Steps(Func<int, Canvas> frame) => Enumerable.Range(0, 4).Select(frame);

    private static IEnumerable<Canvas> Dead()
    {
        var shocked = XEyes(PlayerArt.Draw(Side.Down, 0, PlayerArms.Raised));
        // Recolouring catches the rim and the eye crosses alike, which makes the first frame a
        // flash.
        yield return shocked.Recoloured('k', 'W');
        yield return shocked;
        // The crosses must be drawn before squashing, since their place is fixed for the upright
        // head.
        yield return XEyes(PlayerArt.Draw(Side.Down, 0)).SquashedY(0.7);
        yield return XEyes(PlayerArt.Draw(Side.Down, 0)).SquashedY(0.45).Dissolved(12);
        // The collapsing miner is laid over the helmet, which shows through wherever he is
        // dissolved.
        yield return Helmet().Blit(PlayerArt.Draw(Side.Down, 0).SquashedY(0.3).Dissolved(5), 0, 0);
        yield return Helmet();
    }

    private static IEnumerable<Canvas> Squash(Canvas front)
    {
        var flat = XEyes(front);
        // The heights are rounded to whole rows: 26, 18, 11 and 9 of 32.
        foreach (var f in new[] { 0.8, 0.55, 0.35, 0.28 }) yield return flat.SquashedY(f);
    }

    private static IEnumerable<Canvas> Door()
    {
        var back = PlayerArt.Draw(Side.Up, 0);
        foreach (var (scale, keep) in new[] { (1.0, 16), (0.9, 14), (0.8, 11), (0.68, 8), (0.55, 5), (0.45, 2) })
            yield return back.Scaled(scale, scale).Shifted(0, (int)((1 - scale) * 6)).Dissolved(keep);
        yield return Canvas.Tile();
    }

    /// <summary>The miner breaking up into (or gathering from) a column of sparks.</summary>
    private static IEnumerable<Canvas> Teleport(Canvas front, char spark, bool outwards)
    {
        var frames = new List<Canvas>();
        int[] keep = [16, 12, 8, 5, 2, 0];
        for (var i = 0; i < keep.Length; i++)
        {
            var c = front.Scaled(1 - i * 0.08, 1 + i * 0.05).Dissolved(keep[i]);
            for (var s = 0; s < 10; s++)
            {
                var x = 10 + Noise.At(s, i, 91) % 12;
                var y = 4 + (Noise.At(s, i, 93) + i * 37) % 26;
                // Sparks are set after dissolving, so they survive it: the sixth frame keeps 0 of
                // 16 and shows sparks alone.
                c.Set(x, y, s % 3 == 0 ? 'W' : spark);
            }
            frames.Add(c);
        }
        frames.Add(Canvas.Tile());
        // Reversed, the sequence starts empty and ends on the full-size miner.
        if (!outwards) frames.Reverse();
        return frames;
    }

    private static Canvas XEyes(Canvas c)
    {
        // The clone protects the shared front pose; drawing on it directly could put crosses into
        // the teleport and fade frames.
        var x = c.Clone();
        foreach (var ex in new[] { 13, 17 })
            x.Fill(ex, 10, 3, 3, 's').Set(ex, 10, 'k').Set(ex + 2, 10, 'k').Set(ex + 1, 11, 'k').Set(ex, 12, 'k').Set(ex + 2, 12, 'k');
        return x;
    }

    /// <summary>The helmet left on the ground, lamp out.</summary>
    private static Canvas Helmet()
    {
        var c = Canvas.Tile();
        // The fill cuts the ellipse off below row 29, leaving a dome that stands flat on its brim.
        c.Ellipse(16, 29, 7, 5, 'y').Fill(0, 30, 32, 2, Palette.Clear);
        c.Fill(8, 29, 17, 1, 'Y').Fill(14, 25, 3, 2, '3');
        return c.Outlined();
    }
}
