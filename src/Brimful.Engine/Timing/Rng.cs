namespace Brimful.Engine.Timing;

/// <summary>The game's one reseedable generator. See <see cref="RandomSource"/> for the bounds.</summary>
public static class Rng
{
    private static readonly RandomSource Source = new(0);

    public static float Value => Source.Value;

    public static void Reseed(int seed) => Source.Reseed(seed);

    public static float Float(float min, float max) => Source.Float(min, max);

    public static int Int(int min, int max) => Source.Int(min, max);

    public static int Index(int count) => Source.Index(count);
}
