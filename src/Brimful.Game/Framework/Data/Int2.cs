namespace Brimful.Common.Data;

/// <summary>A pair of integers, most often the two ends of a range.</summary>
public readonly record struct Int2(int X, int Y);
