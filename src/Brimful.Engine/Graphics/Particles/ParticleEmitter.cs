/*
 * Simulates particles in one growing array whose first Count entries are the live ones, oldest
 * first. Each tick moves and ages them, drops the expired, then adds those due from the steady
 * rate and from timed bursts; both go through Emit, which enforces the cap. Draw only reads this
 * state, deriving size, angle and opacity from a particle's age. Play, Stop and Clear act on every
 * emitter in the node's subtree, while activation and ticking concern this one alone.
 */
namespace Brimful.Engine.Graphics;

/// <summary>Emits, moves and draws particles. They draw on their own random source, so effects never change the game.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private float _time;
    /// <summary>
    /// The fraction of a particle carried from tick to tick, so that low rates still emit.
    /// </summary>
    private float _owed;

    /// <summary>Whether new particles are still to come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count { get; private set; }

    /// <summary>
    /// A view of the live array: Emit may replace that array and Move reorders it, so don't hold
    /// the span across ticks.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>Starts a cycle, here and on the emitters below. A loop that is running runs on.</summary>
    public void Play() => ForTree(Node, static emitter => emitter.Begin());

    /// <summary>Ends emission, here and below. Live particles finish their lives.</summary>
    public void Stop() => ForTree(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles, here and below.</summary>
    public void Clear() => ForTree(Node, static emitter => emitter.Count = 0);

    /// <summary>Gives birth to particles at once, as far as there is room.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, MaxParticles - Count);
        // Doubling keeps resizes rare: 10 live and 5 new in an array of 12 make it 30, or
        // MaxParticles if that is less.
        if (Count + count > _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, 2 * (Count + count)));
        for (; count > 0; count--)
            _particles[Count++] = Spawn(PerRun.Get<Chance>().Source);
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint)
    {
        // World-space particles had the node's transform applied at birth; applying it again would
        // move them twice.
        var toScreen = IsWorldSpace ? worldToScreen : Node.LocalToWorld * worldToScreen;
        tint *= Color;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = new Vector2(particle.Scale * (ScaleOverLife?.Evaluate(life) ?? 1));
            // The cosine narrows the width as if the sprite turned: a quarter turn leaves no
            // width, a half turn mirrors it.
            if (Tumble != 0)
                size.X *= MathF.Cos(MathF.Tau * (particle.Phase + particle.Age * Tumble));

            var angle = particle.Angle + (FacesMotion ? particle.Velocity.Angle() : 0);
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle * Maths.ToRadians);
            place.Translation = particle.Position;
            var color = particle.Color * tint;
            var opacity = Ramp(life, FadeIn) * Ramp(1 - life, FadeOut);
            list.AddSprite(particle.Sprite, particle.Sprite.Bounds, place * toScreen, color.WithAlpha(color.A * opacity));
        }
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
            Begin();
    }

    protected override void OnDeactivated() => (IsEmitting, Count) = (false, 0);

    protected override void Tick()
    {
        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        // Moving first frees room for newcomers and leaves them at age zero for their first draw.
        if (Count > 0)
            Move(delta);
        if (IsEmitting)
            EmitDue(delta);
    }

    /// <summary>
    /// Testing the length first means a zero fade gives 1 rather than a division by zero. With
    /// FadeOut 0.3, a life of 0.85 gives 0.15 / 0.3 = 0.5.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private static void ForTree(Node node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
                action(emitter);
        }

        foreach (var child in node.Children)
            ForTree(child, action);
    }

    private void Begin()
    {
        if (!(IsEmitting && Loops))
            (IsEmitting, _time, _owed) = (true, 0, 0);
    }

    private void Move(float delta)
    {
        // Exponential decay makes the slowing from drag the same however the time is cut into
        // ticks.
        var slowing = MathF.Exp(-Drag * delta);
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Survivors slide down over the dead in place; the write index never passes the read
            // index, so nothing unread is lost.
            if (particle.Remaining > 0)
                _particles[alive++] = particle;
        }

        Count = alive;
    }

    private void EmitDue(float delta)
    {
        _owed += Rate * delta;
        Emit((int)_owed);
        // Only the fraction stays owed; whole particles that found no room are dropped.
        _owed %= 1;

        // Arguments evaluate left to right, so this passes the old time, then the advanced one.
        EmitBursts(_time, _time += delta);
        if (_time < Duration)
            return;

        // A zero duration ends emission even when looping, as the remainder below would be NaN.
        IsEmitting = Loops && Duration > 0;
        if (IsEmitting)
            EmitBursts(0, _time %= Duration);
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // The half-open range fires a burst on a tick boundary once, not in both ticks.
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    private Particle Spawn(RandomSource random)
    {
        var direction = Maths.Direction(Direction.Draw(random));
        var particle = new Particle
        {
            Sprite = Sprites[random.Index(Sprites.Length)],
            Color = Colors[random.Index(Colors.Length)],
            Lifetime = MathF.Max(Lifetime.Draw(random), 0.001f),
            Position = Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f) + direction * Radius.Draw(random),
            Velocity = direction * Speed.Draw(random),
            Scale = Scale.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Phase = random.Value,
        };

        if (IsWorldSpace)
        {
            particle.Position = Node.ToWorld(particle.Position);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Node.LocalToWorld);
            particle.Scale *= Boxes.LargestScaleOf(Node.LocalToWorld);
        }

        return particle;
    }

    private sealed class Chance
    {
        public RandomSource Source { get; } = new(Runtime.Current.Options.Seed);
    }
}
