/*
 * Builds the rows of skin cards that the collection's list recycles, and offers the bare card and
 * its rarity tag for use elsewhere. BuildRow makes each card with AddCardView, then Dress ties its
 * looks to the view's Refreshed event and Animate its response to a press. Only popcorn rows get
 * recording controls as well. A card outlives the skin it shows, so whatever depends on the skin
 * is read from the view's data at the time and not captured while building.
 */
using Brimful.Content.Skins;
using Brimful.Content.Voices;
using Brimful.SkinCollection;
using Brimful.Skins;

namespace Brimful.Content.Menus;

/// <summary>The rows of the collection. A locked skin shows in full, because nobody longs for a silhouette.</summary>
public static class CollectionCards
{
    public const float RowHeight = 264;

    /// <summary>
    /// A pitch of 218 leaves a gap of 22 between cards 196 wide.
    /// </summary>
    private const float CardWidth = 196, Pitch = 218, CornerX = 76, CornerY = 92;
    private const string CheerTrigger = "Cheer", RattleTrigger = "Rattle";

    private static readonly Color LockedTint = new(0.86f, 0.83f, 0.9f);

    /// <summary>
    /// Two templates exist because the recording controls are built into a row and not switched on
    /// later. The list is given both.
    /// </summary>
    public static readonly Template Row = new("SkinRow", row => BuildRow(row, canRecord: false));

    public static readonly Template PopcornRow = new("PopcornSkinRow", row => BuildRow(row, canRecord: true));

    /// <summary>Has every icon drawn in the background, so that a row never waits for one as it scrolls in.</summary>
    public static void PreloadIcons()
    {
        // The scale makes the icon nine tenths of the card's width in height, 176.4: an icon 441
        // pixels tall is preloaded at 0.4.
        foreach (var skin in Enum.GetValues<SkinCategory>().SelectMany(SkinCatalog.Directory.GetSkinDefinitions))
            skin.Icon.Preload(CardWidth * 0.9f / skin.Icon.PixelSize.Y);
        // Backgrounds go by rarity and not by skin, so one pass over the rarities covers them.
        foreach (var rarity in Enum.GetValues<Rarity>())
            SkinCards.Background(rarity).Preload();
    }

    /// <summary>A card that only shows its skin.</summary>
    public static SkinCardCellView AddCardView(this Node parent, float width, bool isDetailed = false)
    {
        // Height follows from width through the shared aspect, so callers choose only the width.
        // The highlight is added before the card to lie behind it, reaches 9 beyond it on each
        // side, and is clear until a colour is set.
        var node = parent.AddArea("Skin", width, width * SkinCards.Aspect);
        return node.Add(new SkinCardCellView
        {
            SelectionHighlight = node.AddImage(KitArt.Rounded, 0, 0, Color.Clear).Stretched(-9, -9),
            Card = node.AddSkinCard(width, hasName: isDetailed, hasTick: isDetailed),
            SelectionColor = Palette.Gold,
        });
    }

    /// <summary>
    /// The rarity in a word, on a plum tag over the card's lower edge, so that the frame's outline does not run through it.
    /// Call the result whenever the card has been given a skin.
    /// </summary>
    public static Action AddRarityTag(this SkinCard card)
    {
        const float TagHeight = 28, TagMargin = 22;
        var tag = card.Node.AddImage(KitArt.Capsule, 0, TagHeight, Palette.Plum).Anchored(Anchor.Bottom, 0, 3);
        // Scales the capsule's artwork to the tag's height, so that its round ends fit a tag 28
        // high.
        tag.DetailScale = TagHeight / KitArt.Capsule.PixelSize.Y;
        var style = TextStyles.Plain with { Size = 22, Outline = 0.17f };
        var plain = card.Node.AddLabel("", style).Anchored(Anchor.Bottom, 0, 3);
        // Legendary has a label of its own because the hue shifter keeps recolouring whatever
        // label it is given, and the other rarities need a fixed colour.
        var legend = card.Node.AddLabel("LEGENDARY", style).Anchored(Anchor.Bottom, 0, 3).Hidden();
        legend.Node.Add(new HueShiftingText { Label = legend, HueShiftSpeed = 0.35f, Saturation = 0.5f });
        var colors = SkinCatalog.RarityColors;
        return () =>
        {
            // The card must have its definition by now, or this throws.
            var rarity = card.Definition!.Rarity;
            // Legendary falls through to the empty text, which blanks the plain label beneath the
            // shifting one.
            plain.Text = rarity switch { Rarity.Common => "COMMON", Rarity.Rare => "RARE", Rarity.Epic => "EPIC", _ => "" };
            plain.Color = colors.GetColor(rarity);
            legend.Node.SetActive(rarity == Rarity.Legendary);
            // Measured after the text is set, since the tag takes its width from the word: one 90
            // wide gets a tag of 112.
            var word = rarity == Rarity.Legendary ? legend : plain;
            tag.Box.Size = tag.Box.Size with { X = word.PreferredWidth + TagMargin };
        };
    }

    private static void BuildRow(Node row, bool canRecord)
    {
        var cards = new SkinCardCellView[SkinCardRowCellView.CardsPerRow];
        for (var i = 0; i < cards.Length; i++)
        {
            // Subtracting 1 centres a row of three, at -218, 0 and 218. Another CardsPerRow would
            // need another offset.
            cards[i] = row.AddCardView(CardWidth, isDetailed: true).At((i - 1) * Pitch, 0);
            Dress(cards[i]);
            Animate(cards[i]);
            if (canRecord)
                AddRecordControls(cards[i]);
        }

        row.Add(new SkinCardRowCellView { SkinCards = cards });
    }

    private static void Dress(SkinCardCellView view)
    {
        var card = view.Card;
        var showRarity = card.AddRarityTag();
        var padlock = card.Node.AddImage(Icons.Lock, 56, 56).At(CornerX, CornerY).Node;
        // Turning as the card is chosen, they come to rest, as the page is read at leisure.
        var rays = card.Node.AddRays(CardWidth, Color.White.WithAlpha(0.75f), rests: true).At(0, 16).Hidden().Node;
        // Taking over the icon's place among its siblings puts the rays just behind the icon yet
        // in front of the card's background.
        rays.SiblingIndex = card.Icon.Node.SiblingIndex;
        // Runs again whenever the view is refreshed, perhaps for another skin, so each state is
        // set both ways: a card that was locked must lose its padlock and tint when an owned skin
        // moves in.
        view.Refreshed += _ =>
        {
            var data = view.Data!;
            showRarity();
            padlock.SetActive(!data.IsOwned);
            rays.SetActive(data.IsSelected);
            card.Background.Color = data.IsOwned ? Color.White : LockedTint;
        };
    }

    /// <summary>An owned skin jumps for joy when pressed, and a locked one rattles.</summary>
    private static void Animate(SkinCardCellView view)
    {
        var (node, icon) = (view.Node, view.Card.Icon.Node);
        var sound = node.AddSound(group: Mix.Interface);
        var animator = node.Add(new Animator { Unscaled = true });
        animator.State("Rest");
        // Every curve ends at scale 1 or angle 0, so a finished cheer leaves the card as it was.
        // The icon swings further and longer than the card, 0.42 against 0.26.
        var cheer = animator.State("Cheer")
            .Scale(node, (0, 0.95f), (0.1f, 1.07f), (0.26f, 1))
            .Scale(icon, (0, 1), (0.14f, 1.3f), (0.3f, 0.94f), (0.42f, 1))
            .Angle(icon, (0, 0), (0.12f, 12), (0.28f, -7), (0.42f, 0))
            .Event(0, () => sound.PlayOneShot(MenuSounds.Select));
        var rattle = animator.State("Rattle")
            .Angle(node, (0, 0), (0.05f, 5), (0.12f, -5), (0.19f, 3), (0.28f, 0))
            .Event(0, () => sound.PlayOneShot(MenuSounds.Locked));
        animator.AnyTo(cheer).On(CheerTrigger);
        animator.AnyTo(rattle).On(RattleTrigger);
        // Ownership is looked up at the press, so a recycled or newly unlocked card picks the
        // right response.
        node.MakeButton().OnClick(() => animator.SetTrigger(view.Data!.IsOwned ? CheerTrigger : RattleTrigger));
    }

    /// <summary>
    /// Both the small microphone mark and the record button start hidden. The visibility manager is
    /// given the two and decides between them, while the launcher takes the skin from the view.
    /// </summary>
    private static void AddRecordControls(SkinCardCellView view)
    {
        var node = view.Node;
        var mark = node.AddImage(Icons.Microphone, 42, 42).At(-CornerX + 6, CornerY - 6).Hidden().Node;
        var window = node.AddRecordWindowLauncher();
        var launcher = node.Add(new SkinButtonRecordWindowLauncher { SkinCard = view, RecordWindowLauncher = window });
        var button = node.AddRoundButton(Icons.Microphone, Paint.Coral, 72).Named("Record").OnClick(launcher.LaunchWindow);
        var holder = button.Node.At(-CornerX + 2, CornerY).Hidden();

        var animator = holder.Add(new Animator { Unscaled = true });
        // Beckon is made first because Popup names it as its successor: the trigger plays the pop
        // once, then the button pulses gently from 1 to 1.08 and back every 1.1.
        var beckon = animator.State("Beckon").Loop().Scale(holder, (0, 1), (0.55f, 1.08f), (1.1f, 1));
        var popup = animator.State("Popup").Scale(holder, (0, 0.2f), (0.16f, 1.25f), (0.3f, 1)).Then(beckon);
        animator.AnyTo(popup).On(SkinCardRecordButton.PopupTrigger);
        node.Add(new SkinCardRecordButtonVisibilityManager
        {
            SkinCard = view,
            RecordIcon = mark,
            RecordButton = holder.Add<SkinCardRecordButton>(),
        });
    }
}
