/*
 * Defines the coin as a template of sprite, body, sounds and twinkle, and a tap spawner that
 * supplies it at intervals. Each coin enters its transform in the shared Collectables set, which
 * the collector in PotCoins reads to find the coins to bank. Coins are reused after a despawn, so
 * state changed while one is out has to be put back.
 */
using Brimful.Collectables;
using Brimful.Content.Characters;
using Brimful.Content.Spawners;
using Brimful.Gameplay;
using Brimful.Pots;
using Brimful.Spawners;

namespace Brimful.Content.Coins;

/// <summary>The coin that lies in pots, and the tap's supply of them.</summary>
public static class CoinTemplates
{
    public static readonly Template Coin = new("Coin", coin =>
    {
        (coin.Tag, coin.Layer) = (Tags.Coin, Layers.InPotLayer);
        var sprite = coin.AddSprite(Icons.Coin, CoinOrder);
        // Gives a sprite 0.48 across (2.4 x 0.2) over a collider 0.4 across, so the drawing
        // reaches slightly past the edge that collides.
        sprite.Size = new Vector2(2.4f * Radius);
        // Restores the order on despawn, or a coin whose sprite was moved to another order would
        // keep it in its next life.
        coin.Add<SpawnManager>().PostDespawn += _ => sprite.Order = CoinOrder;
        coin.AddBody(mass: 1, drag: 0.3f, angularDrag: 2);
        coin.Add<PotLayerManager>();
        coin.Add(new RuntimeSetTransform { RuntimeSet = Collectables });
        coin.Add(new ProximityBroadcaster { BroadcastStep = 0.8f, BroadcastRadius = 0.3f, BroadcastString = FlakeMessages.Coin });
        coin.Add<ManualUpdater>().AddPhysicsTick(coin.Add(new CollisionAudioPlayer
        {
            Collider = coin.AddCircle(Radius),
            Settings =
            [
                new()
                {
                    Player = coin.AddPackPlayer(CoinSounds.Clinks),
                    ActivationThreshold = 1.5f,
                    CollisionTags = [Tags.PotBody, Tags.Kernel, Tags.Coin, Tags.Countertop],
                },
            ],
        }));
        coin.Add(new Coin
        {
            Value = 1,
            AbsorptionStartAudioSource = coin.AddSound(CoinSounds.TakeOff),
            Particles = coin.AddChild("Twinkle").AddParticles(Order.Hazards - 1, new()
            {
                Sprites = [Art.Get("coins/twinkle")],
                Loops = true,
                IsUnscaled = true,
                IsWorldSpace = true,
                MaxParticles = 3,
                Rate = 2.5f,
                Lifetime = (0.45f, 0.7f),
                Radius = (0.1f, 0.26f),
                Speed = 0.1f,
                Spin = (-90, 90),
                ScaleOverLife = Twinkle,
            }),
        });
    });

    /// <summary>All the coins come early, so that no one overfills a pot in the hope of another.</summary>
    public static readonly Template Spawner = SpawnerTemplates.Of("CoinSpawner", () => new TapProbabilityContentSpawner
    {
        Content = Coin,
        SpawnDeterminism = SpawnDeterminism.Interval,
        SpawnInterval = 5,
        DifficultySpawnCount = new(Curve.Linear((0, 3), (1, 4)), Curve.Linear((0, 4), (1, 5))),
    });

    private const float Radius = 0.2f;

    // In front of the flakes, so that it is never lost in the pile.
    private const int CoinOrder = Order.Hazards - 20;

    /// <summary>
    /// Static fields are set from top to bottom, so this is still null while the initializer of
    /// Coin runs. The coin's builder must therefore not run until the type is initialized.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));

    /// <summary>
    /// Coins and collector must see the same set, so both go through this property instead of
    /// making their own.
    /// </summary>
    public static TransformRuntimeSet Collectables => Asset.Once(() => new TransformRuntimeSet());
}
