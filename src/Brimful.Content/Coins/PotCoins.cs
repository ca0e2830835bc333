/*
 * Puts coins into a scene's pots and carries collected ones to the HUD. AddCoinDrops sets up the
 * spawner for phases that have room for coins. AddCoinCollection links a collector, which adds to
 * PlayData.CollectedCoins, with an absorption manager that flies coins to the pill, and a director
 * that drives both along with the pill's badge and counter. The pill must already have its
 * DataCounter and TextCounter, as one is removed and the other reused.
 */
using Brimful.Collectables;
using Brimful.Content.Hud;
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Spawners;
using Brimful.UI;

namespace Brimful.Content.Coins;

/// <summary>Coins in a scene's pots, and their way into the balance on the HUD.</summary>
public static class PotCoins
{
    /// <summary>Leaves a few coins in about one pot in three.</summary>
    public static void AddCoinDrops(this Node scene) => scene.AddChild("CoinDrops").Add(new CoinContentSpawner
    {
        PhaseRegistry = PlayData.Phases,
        PhaseBuilderHistoryRegistry = PlayData.BuildHistory,
        Content = CoinTemplates.Coin,
        DropProbability = 0.35f,
        RandomDropCount = Curve.Linear((0, 1), (0.6f, 2), (1, 3.4f)),
        ApplicablePhaseIDs = [.. PhaseKinds.All.Where(kind => kind.HasRoomForCoins).Select(kind => kind.ID)],
    });

    /// <summary>Flies the coins of each passed pot to the pill. The scene banks <see cref="PlayData.CollectedCoins"/>.</summary>
    public static void AddCoinCollection(this Node scene, PlayField field, PlayHud hud)
    {
        scene.AddWarmPool(CoinTemplates.Coin, 10);

        // The pill now shows the balance with this level's coins, so it must have no second master.
        var pill = hud.Coins;
        pill.Node.Remove(pill.Node.Get<DataCounter>());

        // The flights hang under the camera's node, so they move with the view, and the follower
        // keeps the destination at the pill's icon on the canvas.
        var flights = field.Camera.Node.AddChild("CoinFlights");
        flights.AddSortingGroup(Order.Popups);
        var destination = flights.AddChild("Destination");
        destination.Add(new CanvasPointFollower { Camera = field.Camera, Target = pill.Icon.Node });

        var node = scene.AddChild("CoinCollection");
        // The nested Add calls run before the director's own, so the collector and the absorption
        // manager are on the node by the time it is added.
        node.Add(new CoinNotificationAbsorptionDirector
        {
            RestartRuntimeSet = Shared.Restartables,
            Collector = node.Add(new PhaseValueCollector
            {
                CollectedValue = PlayData.CollectedCoins,
                CollectionRuntimeSet = CoinTemplates.Collectables,
                PhaseResultRegistry = PlayData.Results,
                PhaseRegistry = PlayData.Phases,
            }),
            AbsorptionManager = node.Add(new AbsorptionManager
            {
                Destination = destination,
                AbsorptionSpeed = 11,
                DestinationScale = 1.45f,
                HorizontalEase = Ease.EaseInBack,
                VerticalEase = Ease.EaseInOutSine,
            }),
            Notification = AddBadge(pill),
            AbsorptionCounter = AddCounter(pill),
            AbsorptionInterval = 0.05f,
            HideDelay = 1.2f,
        });
    }

    /// <summary>The pill turns to gold while coins are coming.</summary>
    private static NotificationVisibilityManager AddBadge(Pill pill)
    {
        var badge = pill.Node.AddArea("Badge", 0, 0);
        // A new area comes after the pill's existing children; taking the icon's index moves the
        // badge ahead of it, to lie behind the icon.
        badge.SiblingIndex = pill.Icon.Node.SiblingIndex;
        var gold = badge.AddArea("Gold", 0, 0);
        gold.AddArea("Shine", 0, 0).At(-62, 0).AddRays(150, Palette.Cream.WithAlpha(0.75f));
        gold.AddImage(Art.Get("coins/badge"), 180, 60).At(5, 0);

        // The animator sits on the badge and not on the gold, because the Hidden state switches
        // the gold off and would take an animator there with it.
        var animator = badge.Add(new Animator { Unscaled = true });
        var hidden = animator.State("Hidden").Active(gold, false);
        var show = animator.State("Show").Scale(gold, (0, 0.3f), (0.14f, 1.12f), (0.24f, 1));
        var hide = animator.State("Hide").ScaleY(gold, (0, 1), (0.06f, 1.1f), (0.2f, 0)).Then(hidden);
        animator.AnyTo(show).When(NotificationVisibilityManager.IsVisible);
        // Hide is reached from Show alone, so a badge that has not been shown does not play its
        // exit. It flattens the gold in 0.2 s and then passes to Hidden.
        show.To(hide).Unless(NotificationVisibilityManager.IsVisible);
        return badge.Add<NotificationVisibilityManager>();
    }

    private static AbsorptionCounter AddCounter(Pill pill)
    {
        var (icon, label) = (pill.Icon.Node, pill.Label.Node);
        var animator = label.Add(new Animator { Unscaled = true });
        var rest = animator.State("Rest");
        var bounce = animator.State("Bounce").Then(rest)
            .Scale(icon, (0, 1), (0.05f, 1.3f), (0.2f, 1))
            .Scale(label, (0, 1), (0.08f, 1.25f), (0.24f, 1));
        // Leads from any state, not just Rest: the absorption interval is 0.05 s and a bounce
        // takes 0.24 s, so the next coin can arrive during one.
        animator.AnyTo(bounce).On(AbsorptionCounter.Increment);
        return label.Add(new AbsorptionCounter
        {
            TextCounter = label.Get<TextCounter>(),
            Animator = animator,
            AbsorptionAudioSource = label.AddSound(CoinSounds.Arrival),
        });
    }
}
