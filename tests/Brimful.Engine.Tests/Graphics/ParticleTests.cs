/*
 * Runs particle emitters for set stretches of game time and checks how many particles are alive
 * and whether the emitter still counts as playing. Nothing is drawn, so there is no camera.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class ParticleTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void BurstsComeOnceACycleAndLeaveTheGamesChanceAlone()
    {
        Rng.Reseed(5);
        var sparks = Node.Create("Sparks").AddParticles(0, new()
        {
            Sprites = [Sprite.White],
            Bursts = [new(3), new(2, Time: 0.5f)],
            Lifetime = 10,
            Loops = true,
            MaxParticles = 9,
        });

        // The counts are taken at 0.25, 0.75, 1.25 and 1.75 seconds. The bursts of 3 and 2 come
        // again in the second cycle, where the last would make 10 but MaxParticles holds it at 9.
        // No particle dies, as each lives 10 seconds.
        Assert.Equal([3, 5, 8, 9], [CountAfter(0.25f), CountAfter(0.5f), CountAfter(0.5f), CountAfter(0.5f)]);
        // The shared generator must still give the first value of seed 5, so the emitter drew
        // nothing from it.
        Assert.Equal(new RandomSource(5).Value, Rng.Value);

        int CountAfter(float seconds)
        {
            _runtime.Run(seconds);
            return sparks.Count;
        }
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsLiveParticlesFinish()
    {
        var flame = Node.Create("Flame").AddParticles(0, new() { Sprites = [Sprite.White] });
        var smoke = flame.Node.AddChild("Smoke").AddParticles(0, new() { Sprites = [Sprite.White], Rate = 20, Loops = true });
        _runtime.Run(0.52f);

        flame.Stop();
        _runtime.Run(0.25f);
        // At 20 a second, 0.52 seconds give 10 particles. Stopping the parent adds no more, and
        // smoke plays on while these live.
        Assert.Equal((10, true), (smoke.Count, smoke.IsPlaying));

        _runtime.Run(1);
        Assert.False(smoke.IsPlaying);
    }
}
