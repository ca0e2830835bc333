namespace Brimful.Engine.Graphics;

/// <summary>A value drawn evenly between two bounds. Write a number for a constant, or a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(RandomSource random) => random.Float(Min, Max);
}

/// <summary>A number of particles born at once, some seconds into an emitter's cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>A live particle of a <see cref="ParticleEmitter"/>.</summary>
public struct Particle
{
    internal Sprite Sprite;
    internal Color Color;
    internal Vector2 Velocity;
    internal float Scale, Angle, Spin, Phase;

    public Vector2 Position { get; internal set; }

    public float Age { get; internal set; }

    public float Lifetime { get; internal init; }

    public readonly float Remaining => Lifetime - Age;
}
