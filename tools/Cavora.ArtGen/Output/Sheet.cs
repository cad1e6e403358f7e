/*
 * Gathers named frames, then lays them out, copies them into one canvas and describes their places
 * in JSON. Add, AddClip and ClipOf work on the same frame list; the clips they return hold only
 * frame names and the sheet's path, which a controller later writes out. Layout fixes the places
 * once, and both the drawing and the description use them by frame index. WriteTo comes last, as
 * frames added after it are not in the output.
 */
using System.Text.Json;
using Cavora.ArtGen.Pictures;

namespace Cavora.ArtGen.Output;

/// <summary>
/// Packs named frames into one picture, rows left to right, each frame with a 1-pixel ring copied from its own
/// edge so that nothing bleeds between neighbours when drawn scaled. Writes NAME.png and the description
/// NAME.json that the engine's resource loader cuts it by.
/// </summary>
internal sealed class Sheet
{
    /// <summary>
    /// Room for eight 32-pixel frames, each 34 wide with its ring: 272 pixels.
    /// </summary>
    private const int MaxRowWidth = 34 * 8;
    private readonly List<SheetFrame> _frames = [];

    public string ResourcePath { get; }

    public Sheet(string resourcePath) => ResourcePath = resourcePath;

    public IReadOnlyList<SheetFrame> Frames => _frames;

    public Sheet Add(string name, Canvas picture, (double x, double y)? pivot = null, int[]? border = null)
    {
        // Frame names are how clips and the description refer to frames, so each may occur only
        // once in a sheet.
        if (_frames.Exists(f => f.Name == name)) throw new InvalidOperationException($"{ResourcePath} has two frames named {name}");
        _frames.Add(new SheetFrame(name, picture, pivot, border));
        return this;
    }

    /// <summary>Adds the pictures as NAME_0, NAME_1 ... and returns them as a clip for an animation state.</summary>
    public Clip AddClip(string name, IEnumerable<Canvas> pictures, float frameRate, bool loop)
    {
        var frames = new List<string>();
        foreach (var picture in pictures)
        {
            // The count before adding is the next index, so three pictures under "walk_left"
            // become walk_left_0 to walk_left_2.
            var frame = $"{name}_{frames.Count}";
            Add(frame, picture);
            frames.Add(frame);
        }
        return new Clip(name, ResourcePath, frames, frameRate, loop);
    }

    /// <summary>Frames already in the sheet, by name, as a clip.</summary>
    public Clip ClipOf(string name, float frameRate, bool loop, params string[] frames)
    {
        // The frames have to be added before this call. They may be repeated or put in another
        // order, and no pixels are added for them.
        foreach (var f in frames)
            if (!_frames.Exists(x => x.Name == f)) throw new InvalidOperationException($"{ResourcePath} has no frame {f}");
        return new Clip(name, ResourcePath, frames, frameRate, loop);
    }

    public void WriteTo(ContentSet content)
    {
        var places = Layout(out var width, out var height);
        var picture = new Canvas(width, height);
        for (var i = 0; i < _frames.Count; i++)
            Extrude(picture, _frames[i].Picture, places[i].x, places[i].y);
        content.AddPicture(ResourcePath, picture);
        content.Add(ResourcePath + ".json", Describe(places));
    }

    private (int x, int y)[] Layout(out int width, out int height)
    {
        var places = new (int x, int y)[_frames.Count];
        int x = 0, y = 0, rowHeight = 0;
        width = 0;
        for (var i = 0; i < _frames.Count; i++)
        {
            var p = _frames[i].Picture;
            // A frame that does not fit starts a new row, but the first of a row is placed even if
            // it is too wide, and then widens the sheet. After eight 32-pixel frames x is 272, so
            // the ninth goes to x 0, y 34.
            if (x > 0 && x + p.Width + 2 > MaxRowWidth)
            {
                y += rowHeight;
                x = 0;
                rowHeight = 0;
            }
            // The place is the frame's own corner, one pixel inside its ring.
            places[i] = (x + 1, y + 1);
            x += p.Width + 2;
            rowHeight = Math.Max(rowHeight, p.Height + 2);
            width = Math.Max(width, x);
        }
        // The last row has not been added to y yet, so its height is added here.
        height = y + rowHeight;
        return places;
    }

    private static void Extrude(Canvas sheet, Canvas frame, int left, int top)
    {
        // Runs one pixel past the frame on each side, and clamping repeats the nearest edge pixel
        // there: x = -1 reads column 0, and the corners repeat the corner pixels. An empty frame
        // would make Math.Clamp throw.
        for (var y = -1; y <= frame.Height; y++)
            for (var x = -1; x <= frame.Width; x++)
                sheet[left + x, top + y] = frame[Math.Clamp(x, 0, frame.Width - 1), Math.Clamp(y, 0, frame.Height - 1)];
    }

    private byte[] Describe((int x, int y)[] places)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            w.WriteStartObject();
            w.WriteNumber("pixelsPerUnit", Art.TileSize);
            w.WriteStartArray("sprites");
            for (var i = 0; i < _frames.Count; i++)
            {
                var f = _frames[i];
                w.WriteStartObject();
                w.WriteString("name", f.Name);
                // The rectangle leaves out the ring, so the first frame starts at 1, 1 rather than
                // 0, 0.
                WriteNumbers(w, "rect", places[i].x, places[i].y, f.Picture.Width, f.Picture.Height);
                // Pivot and border are written only when given.
                if (f.Pivot is { } pivot)
                {
                    w.WriteStartArray("pivot");
                    w.WriteNumberValue(pivot.x);
                    w.WriteNumberValue(pivot.y);
                    w.WriteEndArray();
                }
                if (f.Border is { } border) WriteNumbers(w, "border", border);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        // The writer is disposed by now, so its JSON is complete in the stream and the newline
        // ends the file.
        stream.Write("\n"u8);
        return stream.ToArray();
    }

    private static void WriteNumbers(Utf8JsonWriter w, string name, params int[] values)
    {
        w.WriteStartArray(name);
        foreach (var v in values) w.WriteNumberValue(v);
        w.WriteEndArray();
    }
}
