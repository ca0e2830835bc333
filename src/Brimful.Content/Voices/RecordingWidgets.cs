/*
 * Builds the parts from which the recording dialog is assembled: record slots, the hold-to-record
 * button, the delete button and the tip bubble. Each part pairs a behaviour component with nodes
 * for its looks. Slots, the record button and the tip have an animator whose transitions use the
 * names that their component declares, so component and animator must agree on them. The animators
 * run on unscaled time. Slots and the delete button meet in one selection registry.
 */
using Brimful.AudioRecordings;

namespace Brimful.Content.Voices;

/// <summary>The slots, buttons and tips of the recording dialog.</summary>
internal static class RecordingWidgets
{
    /// <summary>
    /// Also the height of the dialog's row of slots, so a change here must still fit the row height
    /// there.
    /// </summary>
    public const float SlotSize = 76;

    private const float RecordButtonSize = 112;
    private const float TipSeconds = 3;

    private static readonly Color Hollow = Color.Hex(0xd9b98a);

    private static readonly AudioClip TipSound = Synth.Clip("Hold tip", sound =>
    {
        sound.Notes("G5 E5", step: 0.09f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.18f));
        sound.Peak(0.3f);
    });

    /// <summary>
    /// Asked for by the slots, the delete button and the dialog, which must all get the same
    /// registry for a selection to be seen by each of them. It joins the restartables, too.
    /// </summary>
    public static SelectedRecordSlotRegistry Selection =>
        Asset.Once(() => new SelectedRecordSlotRegistry { RestartRuntimeSet = Shared.Restartables });

    /// <summary>A hollow that fills like a clock while it is recorded into, and then holds a button that plays the line.</summary>
    public static Template Slot(Paint paint) => new("Slot", slot =>
    {
        slot.Sized(SlotSize, SlotSize).AddImage(KitArt.Disc, SlotSize - 10, SlotSize - 10, Hollow);
        slot.AddImage(KitArt.Disc, SlotSize - 16, SlotSize - 16, Color.Hex(0xe8cda1)).At(0, -2);
        // Added before the clock and the line so that it lies behind them. At 88 across it shows
        // as a rim 6 wide around the 76 of the line.
        var halo = slot.AddImage(KitArt.Disc, SlotSize + 12, SlotSize + 12, Palette.DeepGold).Named("Halo").Hidden().Node;

        var clock = slot.AddImage(Paint.Cream.Disc(SlotSize)).Named("Clock").Hidden().Node;
        var progress = clock.AddImage(KitArt.Disc, SlotSize - 18, SlotSize - 18, Palette.DeepCoral);
        progress.Mode = ImageMode.FillClockwise;

        var line = slot.AddImage(paint.Disc(SlotSize)).Named("Line").Hidden().Node;
        line.AddImage(Icons.Play, 44, 44).At(2, 0);

        var animator = slot.Add(new Animator { Unscaled = true });
        var empty = animator.State("Empty");
        // Keeps the line active while it shrinks, and only then moves on to Empty, where no state
        // shows it.
        var emptying = animator.State("Emptying").Active(line).Scale(line, (0, 1), (0.05f, 1.1f), (0.16f, 0)).Then(empty);
        var recording = animator.State("Recording").Loop().Active(clock).Scale(clock, (0, 1), (0.25f, 1.1f), (0.5f, 1));
        var filled = animator.State("Filled").Active(line).Scale(line, (0, 0.85f), (0.1f, 1.04f), (0.16f, 1));
        var selected = animator.State("Selected").Active(line).Active(halo)
            .Scale(line, (0, 0.8f), (0.1f, 1.14f), (0.2f, 1))
            .Scale(halo, (0, 0.7f), (0.14f, 1.1f), (0.24f, 1));
        // The way to Empty depends on where the slot comes from, so each state gets its own
        // transition. Filled and Selected show a line that can shrink away first; from Recording,
        // that detour would flash a line that was not on show.
        foreach (var state in new[] { empty, emptying, recording, filled, selected })
            state.To(state == filled || state == selected ? emptying : empty).On(RecordSlot.EmptyTrigger);
        // These can interrupt any state, so a slot may go straight from Filled to Selected and
        // back.
        animator.AnyTo(recording).On(RecordSlot.RecordingTrigger);
        animator.AnyTo(filled).On(RecordSlot.FilledTrigger);
        animator.AnyTo(selected).On(RecordSlot.SelectedTrigger);

        slot.Add<AudioClipLoader>();
        // The visualizer sits on the clock, which only the Recording state activates.
        slot.Add(new RecordSlot
        {
            RecordingProgress = clock.Add(new RecordingProgressVisualizer { ProgressImage = progress }),
            Button = slot.MakeButton(),
            SelectedRecordSlotRegistry = Selection,
        });
    });

    /// <summary>It makes no click, which the microphone would hear.</summary>
    public static RecordButton AddRecordButton(this Node parent) => parent.AddArea("Record", RecordButtonSize, RecordButtonSize, button =>
    {
        var ripple = button.AddImage(KitArt.Disc, RecordButtonSize, RecordButtonSize, Palette.Coral).Hidden();
        var off = button.AddKey("Full", Paint.Grey, Icons.Check, RecordButtonSize);
        var on = button.AddKey("Ready", Paint.Coral, Icons.Microphone, RecordButtonSize);
        // Only the face moves when pressed, while the lip beneath it stays put.
        var face = on.GetChild("Face");

        var animator = button.Add(new Animator { Unscaled = true });
        var up = animator.State("Up");
        // Each 0.6 second loop grows the ripple from 0.95 to 1.5 times its size, 168 across at the
        // widest, and fades it to nothing by the end, which hides the jump back to the start.
        var down = animator.State("Down").Loop().Y(face, (0, -7)).Active(ripple.Node)
            .Scale(ripple.Node, (0, 0.95f), (0.6f, 1.5f))
            .Alpha(ripple, (0, 0.9f), (0.6f, 0));
        up.To(down).When(RecordButton.IsPressedName);
        down.To(up).Unless(RecordButton.IsPressedName).Fade(0.08f);
        button.Add(new RecordButton { Off = off, On = on });
    }).Get<RecordButton>();

    public static DeleteRecordButton AddDeleteButton(this Node parent)
    {
        const float Size = 80;
        var button = parent.AddArea("Delete", Size, Size);
        // Both looks fill the same square, and a single button on the area takes the taps for
        // either.
        return button.Add(new DeleteRecordButton
        {
            Off = button.AddKey("Nothing selected", Paint.Grey, Icons.Trash, Size),
            On = button.AddKey("Ready", Paint.Coral, Icons.Trash, Size),
            Button = button.MakeButton(),
            SelectedRecord = Selection,
        });
    }

    /// <summary>A speech bubble that points down at the tip's own position, and leaves by itself after a while.</summary>
    public static HoldButtonTip AddHoldTip(this Node parent) => parent.AddArea("Tip", 0, 0, tip =>
    {
        var bubble = tip.AddChild("Bubble").Hidden();
        // Spans -340 to 60 around the tip's position. The shift to the left keeps it inside the
        // dialog's row, where the tip stands 76 from the right edge: the slab ends 16 short of it.
        var slab = bubble.AddImage(Paint.Violet.Slab(68), 400, 68).At(-140, 50).Node;
        slab.AddLabel("Hold the button and speak up!", TextStyles.Small, 360);
        bubble.AddImage(Art.Get("kit/pointer")).At(0, 11);

        var sound = tip.AddSound(TipSound, group: Mix.Interface);
        var animator = tip.Add(new Animator { Unscaled = true });
        var hidden = animator.State("Hidden");
        var leaving = animator.State("Leaving").Active(bubble).Scale(bubble, (0, 1), (0.12f, 0)).Then(hidden);
        // The bubble pops in within 0.24 seconds, and the last key holds it at full size until 3
        // seconds. That key sets how long the tip stays, since Leaving follows once the state has
        // run out.
        var visible = animator.State("Visible").Tag(HoldButtonTip.VisibleTag).Active(bubble)
            .Scale(bubble, (0, 0), (0.14f, 1.08f), (0.24f, 1), (TipSeconds, 1))
            .Event(0, sound.Play)
            .Then(leaving);
        animator.AnyTo(leaving).On(HoldButtonTip.StopTrigger);
        animator.AnyTo(visible).On(HoldButtonTip.PlayTrigger);
        tip.Add<HoldButtonTip>();
    }).Get<HoldButtonTip>();

    /// <summary>The looks of a round button without its behaviour. It pops whenever it is shown.</summary>
    private static Node AddKey(this Node parent, string name, Paint paint, Sprite icon, float size) => parent.AddChild(name, key =>
    {
        // Made before the lip, which needs a reference to it, but added after, so that it covers
        // the lip. The lip peeks out by 8% of the size: about 9 on the record button, a little
        // more than the 7 its face sinks.
        var face = new Image { Sprite = paint.Disc(size) };
        key.Stretched().AddChild("Lip").Stretched().At(0, -size * 0.08f).Add(new ButtonLip { Face = face });
        key.AddChild("Face").Stretched().Add(face).Node.AddImage(icon, size * 0.66f, size * 0.66f);
        key.Add(new Animator { Unscaled = true }).State("Appear").Scale(key, (0, 0.85f), (0.1f, 1.06f), (0.16f, 1));
    });
}
