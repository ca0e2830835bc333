/*
 * Draws the house ads as three templates, which AdObjects places under its ad service.
 * Intermission and Clip both start from AddScreen, which makes a hidden dialog with a backdrop, an
 * ad mark and a close button, and returns the HouseAdScreen with the stage to fill. The tips in
 * all three come from the shared Tips.Rotation, through a TipView that is given an empty label
 * and, where there is one, an empty portrait.
 */
using Brimful.Common.Advertisements.House;

namespace Brimful.Content.Ads;

/// <summary>What the house ads look like: a banner strip, an intermission card and a rewarded clip.</summary>
public static class AdScreens
{
    public static readonly Template Banner = new("BannerStrip", root =>
    {
        const float Height = Canvas.Height * HouseAds.BannerShare;
        root.AddCanvas(CanvasOrder.Banner);
        // Anchor and pivot are both at the bottom, so the strip stands on the lower edge of the
        // screen whatever its height.
        var strip = root.AddArea("Strip", Canvas.Width, Height).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom).Blocking().Hidden();
        strip.AddImage(Paint.Violet.Slab(Height), Canvas.Width - 8, Height);
        strip.Add(new TipView
        {
            Tips = Tips.Rotation,
            Speaker = strip.AddImage(null, 68, 68).Anchored(Anchor.Left, 58),
            Text = strip.AddLabel("", TextStyles.Small with { Size = 22, Wrap = true }, 520).At(6, -2),
        });
        AddAdMark(strip).Anchored(Anchor.Right, -52, -2);
        root.Add(new HouseBanner { Strip = strip.GetBox() });
    });

    public static readonly Template Intermission = new("Intermission", root =>
    {
        var (screen, stage) = AddScreen(root, isClip: false);
        stage.AddImage(Art.Get("brand/logo"), 400, 200).At(0, 450);
        stage.AddLabel("SNACK BREAK", TextStyles.Gold).At(0, 296);
        var speaker = stage.AddImage(null, 340, 340).At(0, 64);
        // A few swings that die away, as a sway of its size for as long as the break is read has it drawn anew every frame.
        speaker.Node.Add(new Animator { Unscaled = true }).State("Sway")
            .Angle(speaker.Node, Curve.Smooth((0, -5), (0.8f, 5), (1.6f, -5), (2.4f, 3.5f), (3.2f, -2), (4, 0.8f), (4.8f, 0)));
        // The card gets the large portrait above it as its speaker, so that face and text come
        // from the same tip.
        AddTipCard(stage, speaker).At(0, -240);
        // Closes with true, as a finished break, while the round button from AddScreen closes with
        // false.
        stage.AddButton("Continue", Paint.Green, icon: Icons.Play).At(0, -470).OnClick(() => screen.Dialog.Close(true));
        stage.AddActivationSound(AdSounds.Jingle, group: Mix.Always);
    });

    public static readonly Template Clip = new("Clip", root =>
    {
        var (screen, stage) = AddScreen(root, isClip: true);
        stage.AddImage(Art.Get("brand/logo"), 400, 200).At(0, 470);
        // No speaker here: the card shows text alone, and the portraits on this screen are the
        // flakes of ClipShow.
        AddTipCard(stage, null).At(0, -340);
        ClipShow.Add(stage, screen);
    });

    private static (HouseAdScreen Screen, Node Stage) AddScreen(Node root, bool isClip)
    {
        // The dialog is a hidden child, and the HouseAdScreen goes on the root, so that the
        // component stays active while its dialog is not shown.
        var node = root.AddChild("Dialog").Hidden();
        node.AddCanvas(CanvasOrder.Ad);
        // A clip is over within seconds, and its own show is what moves: its rays stand still.
        var backdrop = node.AddSunburst(turns: !isClip);
        var stage = node.AddGroup("Stage");
        node.AddOverlayMotion(backdrop, stage);
        var dialog = node.Add<Dialog>();
        AddAdMark(stage.Node).Anchored(Anchor.TopLeft, 60, -56);
        // The back key does the same as this button, so leaving by either one closes the dialog
        // with false.
        stage.Node.AddRoundButton(Icons.Close, Paint.Coral, 80).Named("Close").Anchored(Anchor.TopRight, -64, -62)
            .OnClick(() => dialog.Close(false)).OnBackKey();
        return (root.Add(new HouseAdScreen { Dialog = dialog, IsClip = isClip }), stage.Node);
    }

    private static Node AddTipCard(Node stage, Image? speaker)
    {
        var card = stage.AddImage(KitArt.Panel, 620, 200).Named("Tip").Node;
        var text = card.AddLabel("", TextStyles.Body with { Size = 33 }, 540).At(0, 6);
        card.Add(new TipView { Tips = Tips.Rotation, Speaker = speaker, Text = text });
        return card;
    }

    private static Node AddAdMark(Node parent)
    {
        var mark = parent.AddImage(Paint.Gold.Slab(40), 62, 40).Named("AdMark").Node;
        mark.AddLabel("AD", TextStyles.Small with { Size = 20 });
        return mark;
    }
}
