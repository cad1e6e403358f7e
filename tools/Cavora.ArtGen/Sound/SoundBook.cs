using static Cavora.ArtGen.Sound.Voice;

namespace Cavora.ArtGen.Sound;

/// <summary>The game's effects, each shaped to tell what happened without looking.</summary>
internal static class SoundBook
{
    public static SoundDesign Design(string name) => name switch
    {
        "bip" => Bip(),
        "diamond" => Diamond(),
        "diamondDrop" => DiamondDrop(),
        "egg" => Egg(),
        "eggGem" => EggGem(),
        "explosion" => Explosion(),
        "grass" => Grass(),
        "key" => Key(),
        "playerDead" => PlayerDead(),
        "rock" => Rock(),
        "spiderSquash" => SpiderSquash(),
        "takeDynamite" => TakeDynamite(),
        "teleportEnter" => TeleportEnter(),
        "teleportExit" => TeleportExit(),
        "door" => Door(),
        "drag" => Drag(),
        "pastTimeDead" => PastTimeDead(),
        "disappear" => Disappear(),
        "timeBack" => TimeBack(),
        "diamondBreak" => DiamondBreak(),
        "wallBreak" => WallBreak(),
        "sandClock" => SandClock(),
        "fuse" => Fuse(),
        _ => throw new ArgumentException($"no sound named {name}"),
    };

    /// <summary>An armed proximity bomb: two clipped tones, low then high, their edge taken off so they warn without stinging.</summary>
    private static SoundDesign Bip() => new(
    [
        Tone.Note(Square, 0, 880, 0.6, 0.06, 0.02) with { Duty = 0.25 },
        Tone.Note(Square, 0.1, 1320, 0.6, 0.08, 0.03) with { Duty = 0.25 },
    ], 0.25, Loudness.Warning, 3500);

    /// <summary>A diamond: a bright chime rising through a major chord.</summary>
    private static SoundDesign Diamond() => new(
    [
        .. new[] { 7, 11, 14, 19 }.Select((n, i) => Tone.Note(Triangle, i * 0.045, Tone.Hz(n + 12), 0.5, 0.02, 0.25)),
        .. new[] { 7, 11, 14, 19 }.Select((n, i) => Tone.Note(Square, i * 0.045, Tone.Hz(n + 24), 0.12, 0.01, 0.12) with { Duty = 0.125 }),
    ], 0.6, Loudness.Clear, 9000, 0.09, 0.25);

    /// <summary>A diamond landing: a small glassy clink.</summary>
    private static SoundDesign DiamondDrop() => new(
    [
        Tone.Note(Triangle, 0, 2093, 0.5, 0, 0.09),
        Tone.Note(Triangle, 0.004, 3136, 0.25, 0, 0.06),
        new Tone(Noise, 0, 6000, 6000, 0.15, 0.001, 0, 0.02),
    ], 0.15, Loudness.Soft, 8000);

    /// <summary>A spider hatching: the shell cracks twice, then a small rising chirp.</summary>
    private static SoundDesign Egg() => new(
    [
        new Tone(Noise, 0, 3000, 2000, 0.7, 0.001, 0.01, 0.05),
        new Tone(Noise, 0.08, 2500, 1500, 0.7, 0.001, 0.01, 0.06),
        new Tone(Square, 0.16, 400, 900, 0.4, 0.01, 0.08, 0.08) { Duty = 0.25, VibratoRate = 30, VibratoDepth = 1 },
    ], 0.4, Loudness.Event, 6000);

    /// <summary>A gem egg opening: a crack, then a sparkle rising.</summary>
    private static SoundDesign EggGem() => new(
    [
        new Tone(Noise, 0, 3000, 2000, 0.6, 0.001, 0.01, 0.05),
        .. new[] { 3, 7, 10, 15, 19 }.Select((n, i) => Tone.Note(Triangle, 0.08 + i * 0.05, Tone.Hz(n + 12), 0.45, 0.02, 0.2)),
    ], 0.6, Loudness.Clear, 9000, 0.08, 0.25);

    /// <summary>A blast: a deep boom with a rumbling tail.</summary>
    private static SoundDesign Explosion() => new(
    [
        new Tone(Noise, 0, 1800, 90, 1.0, 0.002, 0.05, 1.1) { Curve = 2.5 },
        new Tone(Triangle, 0, 110, 32, 0.9, 0.002, 0.08, 0.7) { Curve = 2 },
        new Tone(Noise, 0, 6000, 1500, 0.35, 0.001, 0, 0.12),
    ], 1.4, Loudness.Loud, 2400, 0.12, 0.2);

    /// <summary>A step into grass: a short soft crunch.</summary>
    private static SoundDesign Grass() => new(
    [
        new Tone(Noise, 0, 4500, 2200, 0.5, 0.004, 0.02, 0.07),
        new Tone(Noise, 0.03, 3000, 1500, 0.35, 0.002, 0.01, 0.05),
    ], 0.14, Loudness.Soft, 5000);

    /// <summary>The key: a metallic jingle.</summary>
    private static SoundDesign Key() => new(
    [
        .. Enumerable.Range(0, 6).Select(i => Tone.Note(Square, i * 0.05, i % 2 == 0 ? 1568 : 2093, 0.3, 0.01, 0.12) with { Duty = 0.125 }),
        Tone.Note(Triangle, 0, 3136, 0.3, 0.05, 0.4),
    ], 0.8, Loudness.Clear, 9000, 0.1, 0.3);

    /// <summary>The miner dies: a sad tone falling step by step, trembling at the end.</summary>
    private static SoundDesign PlayerDead() => new(
    [
        Tone.Note(Square, 0, Tone.Hz(3), 0.45, 0.16, 0.04) with { Duty = 0.5 },
        Tone.Note(Square, 0.2, Tone.Hz(-2), 0.45, 0.16, 0.04) with { Duty = 0.5 },
        Tone.Note(Square, 0.4, Tone.Hz(-5), 0.45, 0.16, 0.04) with { Duty = 0.5 },
        new Tone(Square, 0.6, Tone.Hz(-9), Tone.Hz(-21), 0.5, 0.01, 0.3, 0.5) { Duty = 0.5, VibratoRate = 7, VibratoDepth = 0.5 },
        new Tone(Triangle, 0, Tone.Hz(-21), Tone.Hz(-33), 0.5, 0.01, 0.8, 0.6),
    ], 1.6, Loudness.Loud, 3500, 0.15, 0.2);

    /// <summary>A rock landing: a soft low thud.</summary>
    private static SoundDesign Rock() => new(
    [
        new Tone(Triangle, 0, 130, 55, 0.9, 0.002, 0.02, 0.16),
        new Tone(Noise, 0, 700, 200, 0.5, 0.001, 0.01, 0.12),
    ], 0.22, Loudness.Soft, 1500);

    /// <summary>A spider squashed: a wet squish sliding down.</summary>
    private static SoundDesign SpiderSquash() => new(
    [
        new Tone(Noise, 0, 3500, 300, 0.7, 0.003, 0.05, 0.2) { TremoloRate = 35, TremoloDepth = 0.6 },
        new Tone(Square, 0, 320, 70, 0.35, 0.005, 0.05, 0.18) { Duty = 0.3, VibratoRate = 25, VibratoDepth = 2 },
    ], 0.32, Loudness.Event, 4000);

    /// <summary>Picking up dynamite: a quick bloop up an octave.</summary>
    private static SoundDesign TakeDynamite() => new(
    [
        Tone.Note(Square, 0, Tone.Hz(3), 0.4, 0.04, 0.02) with { Duty = 0.25 },
        Tone.Note(Square, 0.06, Tone.Hz(10), 0.4, 0.04, 0.02) with { Duty = 0.25 },
        Tone.Note(Square, 0.12, Tone.Hz(15), 0.4, 0.06, 0.1) with { Duty = 0.25 },
        new Tone(Noise, 0, 8000, 8000, 0.2, 0.001, 0, 0.03),
    ], 0.35, Loudness.Clear, 7000);

    /// <summary>Into a teleport: a whoosh that rises and gathers.</summary>
    private static SoundDesign TeleportEnter() => new(
    [
        new Tone(Noise, 0, 300, 7000, 0.5, 0.5, 0.05, 0.15) { Curve = 1.5 },
        new Tone(Triangle, 0, 200, 1600, 0.5, 0.45, 0.05, 0.15) { VibratoRate = 12, VibratoDepth = 0.6 },
    ], 0.75, Loudness.Event, 6000, 0.07, 0.3);

    /// <summary>Out of a teleport: the same whoosh, falling and spreading.</summary>
    private static SoundDesign TeleportExit() => new(
    [
        new Tone(Noise, 0, 7000, 300, 0.5, 0.02, 0.05, 0.5) { Curve = 1.5 },
        new Tone(Triangle, 0, 1600, 200, 0.5, 0.02, 0.05, 0.5) { VibratoRate = 12, VibratoDepth = 0.6 },
    ], 0.7, Loudness.Event, 6000, 0.07, 0.3);

    /// <summary>The door: a short fanfare, three quick notes and a held chord.</summary>
    private static SoundDesign Door()
    {
        var tones = new List<Tone>();
        double[] starts = [0, 0.12, 0.24, 0.4];
        int[] melody = [3, 7, 10, 15];
        for (var i = 0; i < 4; i++)
        {
            var hold = i == 3 ? 0.5 : 0.06;
            tones.Add(Tone.Note(Square, starts[i], Tone.Hz(melody[i]), 0.4, hold, 0.3) with { Duty = 0.25, VibratoRate = i == 3 ? 6 : 0, VibratoDepth = 0.15 });
            tones.Add(Tone.Note(Triangle, starts[i], Tone.Hz(melody[i] - 12), 0.5, hold, 0.3));
        }
        tones.Add(Tone.Note(Square, 0.4, Tone.Hz(10), 0.25, 0.5, 0.3) with { Duty = 0.125 });
        tones.Add(Tone.Note(Triangle, 0.4, Tone.Hz(-9), 0.5, 0.5, 0.4));
        return new SoundDesign(tones, 1.5, Loudness.Loud, 6000, 0.14, 0.25);
    }

    /// <summary>A pushed rock: a rough scrape along the floor.</summary>
    private static SoundDesign Drag() => new(
    [
        new Tone(Noise, 0, 1400, 900, 0.5, 0.03, 0.16, 0.08) { TremoloRate = 28, TremoloDepth = 0.7 },
        new Tone(Triangle, 0, 75, 65, 0.4, 0.02, 0.16, 0.08),
    ], 0.3, Loudness.Soft, 2500);

    /// <summary>The past is breaking: a ghostly wavering warning tone.</summary>
    private static SoundDesign PastTimeDead() => new(
    [
        new Tone(Triangle, 0, 660, 620, 0.5, 0.03, 0.15, 0.2) { VibratoRate = 9, VibratoDepth = 1.2 },
        new Tone(Square, 0, 330, 310, 0.18, 0.03, 0.15, 0.2) { Duty = 0.125, VibratoRate = 9, VibratoDepth = 1.2 },
    ], 0.45, Loudness.Loud, 4000, 0.11, 0.3);

    /// <summary>The miner fades out of existence: a shimmer rising away and thinning.</summary>
    private static SoundDesign Disappear() => new(
    [
        new Tone(Triangle, 0, 400, 2400, 0.5, 0.05, 0.3, 0.55) { TremoloRate = 16, TremoloDepth = 0.8, Curve = 1.5 },
        new Tone(Square, 0.05, 800, 4800, 0.15, 0.05, 0.3, 0.5) { Duty = 0.125, TremoloRate = 16, TremoloDepth = 0.8 },
        new Tone(Noise, 0, 9000, 9000, 0.12, 0.1, 0.2, 0.6),
    ], 1.1, Loudness.Event, 8000, 0.09, 0.35);

    /// <summary>The time machine: a tape-rewind sweep, chirps falling faster and faster.</summary>
    private static SoundDesign TimeBack()
    {
        var tones = new List<Tone>();
        var t = 0.0;
        for (var i = 0; i < 12; i++)
        {
            var len = 0.14 * Math.Pow(0.85, i);
            tones.Add(new Tone(Square, t, 2200 - i * 60, 400, 0.35, 0.003, 0, len) { Duty = 0.25, Curve = 1 });
            t += len;
        }
        tones.Add(new Tone(Triangle, 0, 150, 900, 0.5, 0.05, t - 0.1, 0.4) { VibratoRate = 18, VibratoDepth = 0.7, Curve = 2 });
        tones.Add(new Tone(Noise, 0, 500, 5000, 0.2, 0.05, t - 0.1, 0.3));
        return new SoundDesign(tones, t + 0.5, Loudness.Event, 6000, 0.08, 0.3);
    }

    /// <summary>A diamond smashed: a bright shatter with tinkling pieces.</summary>
    private static SoundDesign DiamondBreak() => new(
    [
        new Tone(Noise, 0, 9000, 4000, 0.7, 0.001, 0.02, 0.2),
        .. new[] { 2637, 3520, 2960, 4186, 3136, 3951 }.Select((hz, i) => Tone.Note(Triangle, 0.02 + i * 0.055, hz, 0.35, 0, 0.15)),
    ], 0.6, Loudness.Loud, 9500, 0.07, 0.2);

    /// <summary>A wall broken by a hard rock: a crumbling crash with falling chunks.</summary>
    private static SoundDesign WallBreak() => new(
    [
        new Tone(Noise, 0, 1500, 400, 0.8, 0.002, 0.1, 0.5) { TremoloRate = 14, TremoloDepth = 0.4 },
        new Tone(Triangle, 0, 100, 45, 0.8, 0.002, 0.04, 0.2),
        new Tone(Triangle, 0.15, 90, 42, 0.6, 0.002, 0.03, 0.18),
        new Tone(Triangle, 0.3, 80, 40, 0.45, 0.002, 0.03, 0.16),
    ], 0.8, Loudness.Loud, 3000, 0.1, 0.15);

    /// <summary>A sand clock: ticks that slow down, like time winding down.</summary>
    private static SoundDesign SandClock()
    {
        var tones = new List<Tone>();
        var t = 0.0;
        for (var i = 0; i < 9; i++)
        {
            var hz = 2400 - i * 120;
            tones.Add(Tone.Note(Square, t, i % 2 == 0 ? hz : hz * 0.75, 0.45, 0.01, 0.03) with { Duty = 0.125 });
            tones.Add(new Tone(Noise, t, 7000, 7000, 0.25, 0.001, 0, 0.015));
            t += 0.07 + i * 0.025;
        }
        tones.Add(new Tone(Triangle, 0, 880, 440, 0.3, 0.02, t - 0.2, 0.3));
        return new SoundDesign(tones, t + 0.35, Loudness.Clear, 8000, 0.06, 0.2);
    }

    /// <summary>A burning fuse: a sizzling hiss with crackles, as long as the fuse burns.</summary>
    private static SoundDesign Fuse()
    {
        var tones = new List<Tone> { new(Noise, 0, 9000, 7000, 0.35, 0.05, 2.7, 0.15) { TremoloRate = 11, TremoloDepth = 0.5, Curve = 1 } };
        for (var i = 0; i < 30; i++)
        {
            var at = (i * 97 % 283) / 100.0;
            tones.Add(new Tone(Noise, at, 3000 + i * 90, 2000, 0.5, 0.001, 0, 0.02));
        }
        return new SoundDesign(tones, 2.9, Loudness.Soft, 7000);
    }
}
