/*
 * Assembles the first-launch scene and the kitchen picture that other code can also place through
 * AddTitleKitchen. The scene puts a director with its backdrop and both prompts under a hidden
 * node, then passes that flow to the platform activator. BuildKitchen stacks the picture from back
 * to front, and AddHopper adds each flake of the row.
 */
using Brimful.Common.AppServices;
using Brimful.Common.Privacy;

namespace Brimful.Content.Privacy;

/// <summary>The first screen of a new player: the logo over the kitchen, and the questions about age and ads.</summary>
public static class PrivacyScene
{
    public static readonly Scene Scene = new(Scenes.Privacy, scene =>
    {
        scene.AddPersistentObjects();
        // The backdrop and both prompts are hidden as well as the node, so showing the flow alone
        // reveals none of them.
        var flow = scene.AddChild("Flow", node => node.Hidden().Add(new AndroidPrivacySetupDirector
        {
            Backdrop = node.AddTitleKitchen(logoArrives: true).Hidden(),
            BirthYearPrompt = node.AddChild(PrivacyPrompts.BirthYear).Get<BirthYearSelectionPrompt>(),
            TargetedAdsPrompt = node.AddChild(PrivacyPrompts.TargetedAds).Get<Prompt>(),
        }));
        scene.AddChild("Platform").Add(new PlatformPrivacySetupActivator { AndroidPrivacySetupActivator = flow });
    });

    private static readonly string[] Audience = [PopcornSkins.hat, PopcornSkins.pir, PopcornSkins.s07, PopcornSkins.unc, PopcornSkins.aln];

    /// <summary>The scene's picture, which start-up keeps showing until the cover has risen over it.</summary>
    public static Node AddTitleKitchen(this Node parent, bool logoArrives) =>
        parent.AddChild("Kitchen", root => BuildKitchen(root, logoArrives));

    private static void BuildKitchen(Node root, bool logoArrives)
    {
        root.AddCanvas();
        root.AddImage(Art.Get("privacy/kitchen")).Stretched().Mode = ImageMode.Stretch;

        root.AddRays(1100, Color.White.WithAlpha(0.3f)).At(0, 450);

        // Without an arrival the logo stands at full size and its animator is off, so it does not
        // breathe either.
        var logo = root.AddImage(Art.Get("brand/logo"), 560, 280).At(0, 488).Node.Scaled(logoArrives ? 0 : 1);
        var animator = logo.Add(new Animator { Unscaled = true, Enabled = logoArrives });
        var arrive = animator.State("Arrive").Scale(logo, (0, 0), (0.25f, 1.1f), (0.4f, 0.97f), (0.5f, 1));
        // Breathe starts and ends at scale 1, where Arrive leaves the logo, so neither the change
        // nor the loop jumps.
        arrive.Then(animator.State("Breathe").Loop().Scale(logo, (0, 1), (1.4f, 1.03f), (2.8f, 1)));

        // Subtracting 2 centres exactly five seats, from -272 to 272. Hops start at 0.3 and then
        // 0.14 later for each seat, up to 0.86.
        for (var i = 0; i < Audience.Length; i++)
            AddHopper(root.AddChild("Seat").Sized(0, 0).At((i - 2) * 136, -536), Audience[i], 0.3f + i * 0.14f);

        var version = root.AddLabel("", TextStyles.Small with { Size = 22 }).Anchored(Anchor.BottomRight, -52, 26);
        version.Node.Add(new AppVersionText { TextLabel = version });
    }

    /// <summary>A flake on the countertop, whose hop is its part of a wave along the row.</summary>
    private static void AddHopper(Node seat, string skin, float at)
    {
        seat.AddImage(KitArt.Disc, 96, 18, Palette.Plum.WithAlpha(0.22f)).At(0, 6).Mode = ImageMode.Stretch;
        var flake = seat.AddImage(Art.Get($"skins/popcorn/{skin}/icon"), 128, 128).Pivoted(new Vector2(0.5f, 0.12f)).Node;
        // The keys must fit the loop of 2.4: the first flake's begin at 0.15 and the last one's
        // end at 1.42. The low pivot keeps the flake's foot in place as it squashes.
        flake.Add(new Animator { Unscaled = true }).State("Hop").Loop().Lasting(2.4f)
            .Y(flake, (at, 0), (at + 0.2f, 30), (at + 0.4f, 0))
            .ScaleY(flake, (at - 0.15f, 1), (at, 0.85f), (at + 0.15f, 1.08f), (at + 0.42f, 0.88f), (at + 0.56f, 1));
    }
}
