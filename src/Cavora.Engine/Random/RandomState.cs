namespace Cavora.Engine;

/// <summary>The four words of a generator's state; copy it out and back in to replay a stretch of draws.</summary>
public readonly record struct RandomState(uint s0, uint s1, uint s2, uint s3);
