/*
 * Plays the rewarded clip as a single animator state that starts when the stage is shown. Add lays
 * everything on that state's time line: the flakes and their pops, the squashing of the bucket,
 * the progress bar, and at the end the report that the clip was watched and the closing of the
 * dialog. The helpers add their own curves to the same state, so their times all count from the
 * start of the show.
 */
using Brimful.Common.Advertisements.House;

namespace Brimful.Content.Ads;

/// <summary>The rewarded clip: five flakes pop out of a bucket, one a second, while a bar fills toward the gift.</summary>
internal static class ClipShow
{
    /// <summary>
    /// The tune in AdSounds is written to this length, and the last flake, which pops at 4.5 s and
    /// settles 0.5 s later, lands exactly on it.
    /// </summary>
    public const float Seconds = 5;

    private const float LingerSeconds = 0.9f;
    private const float BucketY = -80;

    private static readonly (string Skin, float X, float Y)[] Cast =
    [
        (PopcornSkins.cby, -255, 90),
        (PopcornSkins.vmp, 255, 90),
        (PopcornSkins.unc, -170, 245),
        (PopcornSkins.pir, 170, 245),
        (PopcornSkins.cwn, 0, 275),
    ];

    public static void Add(Node stage, HouseAdScreen screen)
    {
        var root = stage.AddChild("Show").Stretched();
        var sound = root.AddSound(group: Mix.Always);
        root.AddActivationSound(AdSounds.ClipTune, group: Mix.Always);
        // Runs on unscaled time, so the show and its reward do not depend on the speed of the
        // game's own clock.
        var show = root.Add(new Animator { Unscaled = true }).State("Show");

        var beats = new float[Cast.Length];
        for (var i = 0; i < Cast.Length; i++)
        {
            // Beats fall at 0.5, 1.5, 2.5, 3.5 and 4.5 s. A sixth member of the cast would pop
            // after the reward.
            var at = beats[i] = 0.5f + i;
            AddFlake(root, show, Cast[i], at);
            show.Event(at, () => sound.PlayOneShot(AdSounds.Pop));
        }

        // Made after the flakes, so that it is drawn over them as they come out.
        var bucket = AddBucket(root);
        // The keys of a beat run from 0.3 s before it to 0.3 s after, so beats must be more than
        // 0.6 s apart for the times to keep rising. The beat at 0.5 ends at 0.8, and the next
        // begins at 1.2.
        var squashes = beats.SelectMany(at => new[] { (at - 0.3f, 1f), (at - 0.04f, 0.88f), (at + 0.1f, 1.08f), (at + 0.3f, 1f) });
        show.ScaleY(bucket, [.. squashes]);
        AddProgress(root, show);
        // The reward is reported here and the dialog closes 0.9 s later. Closing it during that
        // pause no longer costs the player the reward, while closing it earlier comes before the
        // report.
        show.Event(Seconds, screen.ReportWatched)
            .Event(Seconds, () => sound.PlayOneShot(AdSounds.Jingle))
            .Event(Seconds + LingerSeconds, () => screen.Dialog.Close(true));
    }

    private static void AddFlake(Node root, AnimatorState show, (string Skin, float X, float Y) part, float at)
    {
        var flake = root.AddImage(Tips.Portrait(part.Skin), 170, 170).Node.Scaled(0);
        // With BucketY at -80 a flake starts at height 30. The first one rises to 136 and falls
        // back to its place at 90.
        show.X(flake, (at, 0), (at + 0.45f, part.X))
            .Y(flake, (at, BucketY + 110), (at + 0.28f, part.Y + 46), (at + 0.5f, part.Y))
            .Scale(flake, (at, 0), (at + 0.2f, 1.15f), (at + 0.45f, 1));

        // A second animator, because the sway loops and the show must not. It turns the flake and
        // leaves position and scale to the show; equal first and last keys hide the seam.
        var sway = flake.Add(new Animator { Unscaled = true }).State("Sway").Loop();
        sway.Angle(flake, (0, -7), (0.5f, 7), (1, -7));
    }

    private static Node AddBucket(Node root)
    {
        // The pivot at the bottom keeps the base still while ScaleY squashes the bucket.
        var bucket = root.AddArea("Bucket", 300, 258).Pivoted(Anchor.Bottom).At(0, BucketY - 140);
        foreach (var (x, y) in new[] { (-48, 44), (46, 48), (-92, 4), (92, 6), (0, 10) })
            bucket.AddImage(KitArt.Puff, 116, 116).Anchored(Anchor.Top, x, y).Node.LocalAngle = x * 3;
        bucket.AddImage(Art.Get("ads/bucket"), 300, 258);
        return bucket;
    }

    private static void AddProgress(Node root, AnimatorState show)
    {
        var track = root.AddImage(KitArt.Track, 520, 60, Palette.Plum).At(-20, -550).Node;
        var fill = track.AddImage(Paint.Gold.Slab(52), 512, 52);
        fill.Mode = ImageMode.FillRight;
        var gift = track.AddImage(Icons.Gift, 110, 110).Anchored(Anchor.Right, 0, 8).Node;
        // Both captions share one spot: this one has shrunk to nothing at 5 s, just as the other
        // begins to grow.
        var waiting = root.AddLabel("Watch to the end for your reward", TextStyles.Small).At(0, -478).Node;
        var earned = root.AddLabel("Reward earned!", TextStyles.Gold with { Size = 44 }).At(0, -478).Node.Scaled(0);

        show.Drive(fill, "Fill", () => fill.FillAmount, share => fill.FillAmount = share, Curve.Linear((0, 0.12f), (Seconds, 1)))
            .Scale(gift, (Seconds, 1), (Seconds + 0.15f, 1.4f), (Seconds + 0.4f, 1.15f))
            .Scale(waiting, (Seconds - 0.1f, 1), (Seconds, 0))
            .Scale(earned, (Seconds, 0), (Seconds + 0.15f, 1.15f), (Seconds + 0.3f, 1));
    }
}
