namespace vantrel.Utils;

/// <summary>The four grid directions; <see cref="nothing"/> means no direction held.</summary>
public enum EDirection
{
    nothing = -1,
    left = 0,
    up = 1,
    right = 2,
    down = 3,
}
