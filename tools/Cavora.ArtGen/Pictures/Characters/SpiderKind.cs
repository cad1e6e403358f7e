namespace Cavora.ArtGen.Pictures.Characters;

/// <summary>
/// The look of one kind of spider: body ramp, leg and mark colours, eyes, and whether it wears the spiked back
/// that sets the chasing spider apart by shape as well as colour.
/// </summary>
internal sealed record SpiderKind(string BodyRamp, char Legs, char Joints, char Mark, char Eyes, int EyeCount, bool Spikes);
