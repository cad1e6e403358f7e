using Cavora.ArtGen.Output;

namespace Cavora.ArtGen.Sound;

/// <summary>Writes every effect, the fuse and the menu loop as WAV files.</summary>
internal static class SoundWriter
{
    public static void Write(ContentSet content)
    {
        foreach (var name in ResourceTable.EffectNames)
            content.Add(ResourceTable.AudioFolder + name + ".wav", WavFile.Encode(SoundBook.Design(name).Render()));
        content.Add(ResourceTable.Fuse + ".wav", WavFile.Encode(SoundBook.Design("fuse").Render()));
        content.Add(ResourceTable.MenuMusic + ".wav", WavFile.Encode(MenuMusic.Render()));
    }
}
