/*
 * Builds the hidden how-to-play dialog: a row with the two gestures, a picture of the well with
 * three possible outcomes, and a button that closes it. AddBasicsDialog lays out the frame and
 * returns the Dialog, and the private helpers each build one repeated piece. Showing it is left to
 * the caller.
 */
using Brimful.Content.Hud;

namespace Brimful.Content.Tutorial;

/// <summary>The whole game in five pictures.</summary>
public static class BasicsDialog
{
    private static readonly TextStyle Caption = TextStyles.Body with { Size = 34 };

    public static Dialog AddBasicsDialog(this Node parent)
    {
        var root = parent.AddChild("Basics").Hidden();
        var frame = root.AddDialogFrame("How to play", width: 640);
        var dialog = root.Add<Dialog>();

        // Two steps of 250 and one gap of 36 take up 536 of the frame's 640.
        var steps = frame.Body.AddRow("Steps", 250, spacing: 36).Node;
        AddHand(AddStep(steps, "tutorial/pouring", "<color=#e0444c>Hold</color> to pour"));
        AddStep(steps, "tutorial/popping", "<color=#e0444c>Let go</color> to pop");

        var goal = frame.Body.AddImage(KitArt.Well, frame.InnerWidth, 330).Node;
        goal.AddLabel("Fill the pot to the brim!", TextStyles.Body).At(0, 118);
        AddOutcome(goal, -178, HudArt.Underfilled, Icons.Close, "Too little");
        AddOutcome(goal, 0, Art.Get("tutorial/brimful"), Icons.Check, "Perfect!").Pulsing(0.08f);
        AddOutcome(goal, 178, HudArt.Overfilled, Icons.Close, "Too much");

        // The back key is tied to the same button, so both ways out close the dialog with true.
        frame.Body.AddButton("Got it", Paint.Green).OnClick(() => dialog.Close(true)).OnBackKey();
        return dialog;
    }

    private static Node AddStep(Node row, string picture, string caption) => row.AddArea("Step", 250, 250, step =>
    {
        step.AddImage(Art.Get(picture), 190, 196).At(0, 26);
        step.AddLabel(caption, Caption).At(0, -104);
    });

    private static void AddHand(Node step)
    {
        // The hand is down from 0.25 to 1.3 of a 1.6 second loop, so that it reads as a hold and
        // not a tap. Unscaled time keeps it moving even when game time is stopped.
        var hand = step.AddImage(HoldTip.Hand, 78, 95).At(66, -14).Node;
        hand.Add(new Animator { Unscaled = true }).State("Press").Loop()
            .Scale(hand, (0, 1.15f), (0.25f, 0.95f), (1.3f, 0.95f), (1.6f, 1.15f));
    }

    private static Image AddOutcome(Node well, float x, Sprite picture, Sprite mark, string caption)
    {
        var image = well.AddImage(picture, 150, 155).At(x, 2);
        // The mark also picks the colour: the check gets a green disc, any other mark a coral one.
        var badge = image.Node.AddImage((mark == Icons.Check ? Paint.Green : Paint.Coral).Disc(54)).At(50, -58);
        badge.Node.AddImage(mark, 34, 34);
        // The caption hangs on the well, not on the picture, so an effect on the returned image
        // leaves the text still.
        well.AddLabel(caption, Caption with { Size = 30 }).At(x, -118);
        return image;
    }
}
