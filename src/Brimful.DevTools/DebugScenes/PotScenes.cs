/*
 * Sets up test rigs for pots and lids, each in a kitchen with a bench of controls. Filler fills
 * one pot and mirrors it under other lids, Sizes resizes pots by hand or by the sizing rule, and
 * LidFitting tests the lids of the pots and pushes them. The controls work through closures over
 * the rig's components, so a change on the bench goes straight to the object under test. Sizes and
 * LidFitting step through PotDesigns.All with the shared AddPotChooser.
 */
using Brimful.Content.Lids;
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.Content.Stoves;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.PotRigs;
using Brimful.Lids;
using Brimful.Pots;
using Brimful.Stoves;

namespace Brimful.DevTools.DebugScenes;

/// <summary>The rigs for pots and their lids.</summary>
internal static class PotScenes
{
    private const float MirrorX = 5.4f;

    public static readonly Scene Filler = new("PotFiller", scene =>
    {
        // The mirror stands at x 5.4, so a kitchen at 2.7 has its camera midway between the mirror
        // and the origin.
        scene.AddKitchen(MirrorX / 2, Countertop.Top, zoom: 1.7f);
        var pot = PotCatalog.Directory.Instantiate(Generated.Pots.wyr, scene);
        var stove = scene.AddChild(StoveTemplates.Gas).Get<Stove>();
        var filler = scene.AddChild("Filler").Add(new PotFiller
        {
            SpawnTemplate = RigParts.PopcornSkin.PopcornTemplates[0].Item,
            SkinAssetDirectory = RigParts.PotSkin,
            PotSkinApplier = SkinTemplates.PotApplier,
            TurnOnStove = true,
            TurnOffStoveDelay = 2.5f,
            FillCount = 10,
            ShowcaseContentDetectorBounds = true,
            ContentDetectorHeight = 0.5f,
        });
        var mirror = scene.AddChild("Mirror").At(MirrorX, 0).Add(new PotFillerMirror
        {
            PotFiller = filler,
            PotDirectory = PotCatalog.Directory,
            LidWidthDirectory = LidTemplates.Widths,
        });

        // Only for the mirror pot to stand on: its kernels pop when the filler's do.
        scene.AddChild(StoveTemplates.Gas).At(MirrorX, 0).Tag = null;
        AddFillerControls(new Bench(scene, "Pot filler and mirror"), filler, mirror, stove);
        // Runs after creation, and sets the size before filling so that the kernels go into a pot
        // of its final shape.
        filler.Node.OnStart(() =>
        {
            pot.SetSize(new Vector2(3.9f, 4.6f));
            filler.FillPot();
        });
    });

    public static readonly Scene Sizes = new("PotSizes", scene =>
    {
        var rig = scene.AddKitchen(zoom: 1.1f);
        // Begins with design 0, which is also what the chooser's note describes before a button is
        // pressed.
        var pots = rig.Add(new PotInstantiator { PotDirectory = PotCatalog.Directory, PotSize = new(4, 4.5f), Pots = [PotDesigns.All[0].ID] });
        var rule = rig.Add(new PotSizeSetterTester
        {
            Bottleneck = PotCatalog.MinBottleneck,
            WidthRange = PotCatalog.WidthRange,
            HeightRange = PotCatalog.HeightRange,
            AreaRange = PotCatalog.AreaRange,
        });

        var bench = new Bench(scene, "Pot sizes");
        // Each setter writes a whole new PotSize, copied from the current one with a single side
        // changed, so the other side keeps its value.
        bench.AddNumbers(
            ("Width", new SettingControl(() => pots.PotSize.X, x => pots.PotSize = pots.PotSize with { X = x }) { Increment = 0.2f }),
            ("Height", new SettingControl(() => pots.PotSize.Y, y => pots.PotSize = pots.PotSize with { Y = y }) { Increment = 0.2f }),
            ("Least neck", new SettingControl(() => rule.Bottleneck, neck => rule.Bottleneck = neck) { Increment = 0.2f }));
        // Choosing a pot adds its ID to the instantiator's list and does not replace the list.
        bench.AddPotChooser(index => pots.Pots.Add(PotDesigns.All[index].ID), ("Size by rule", SizeByRule));

        // Looks the pot up by its tag at each press, since the chooser may have brought in another
        // since the last one. Pot and size must both be set before ExecuteTest.
        void SizeByRule()
        {
            (rule.Pot, rule.PotSize) = (Stage.FindByTag(Tags.Pot)!.Get<Pot>(), pots.PotSize);
            rule.ExecuteTest();
        }
    });

    public static readonly Scene LidFitting = new(nameof(LidFitting), scene =>
    {
        var kitchen = scene.AddKitchen(zoom: 1.3f);
        var tester = scene.AddChild("Pots").Add(new LidFittingTester
        {
            SkinAssetDirectory = RigParts.PotSkin,
            PotSkinApplier = SkinTemplates.PotApplier,
            LidDefittingDetector = Asset.Once(() => new LidDefittingDetector(), "Strict"),
            PotDirectory = PotCatalog.Directory,
        });
        var pusher = tester.Node.Add(new LidScreechTester { PushImpulse = 5 });
        tester.Node.OnStart(tester.TestLidFitting);

        var shown = 0;
        var bench = new Bench(scene, "Lid fitting");
        bench.AddNumbers(("Impulse", new SettingControl(() => pusher.PushImpulse, push => pusher.PushImpulse = push) { Increment = 1 }));
        bench.AddPotChooser(Show, ("Test lids", tester.TestLidFitting), ("Push lid", Push));

        // Moves the kitchen and not the pots: camera, wall and countertop are its children, so the
        // view travels to the chosen pot. Index 2 lies at twice the spacing. The same expression
        // stores the index in shown, which Push reads.
        void Show(int index) => kitchen.At(LidFittingTester.Spacing * (shown = index), 0);

        void Push()
        {
            // The index comes from PotDesigns.All, so the tester's pots must be in that same
            // order. A pot without a fitted lid gives null here.
            pusher.Lid = tester.Pots[shown].FittedLids.FirstOrDefault()?.Body;
            pusher.Push();
        }
    });

    private static void AddFillerControls(Bench bench, PotFiller filler, PotFillerMirror mirror, Stove stove)
    {
        // All the mirror's lids share this one material, so a single friction control changes
        // every one of them. The lids are listed once, here, so the mirror must already have them.
        var (lids, surface) = (mirror.Lids.Values.ToList(), new PhysicsMaterial());
        lids.ForEach(lid => (lid.Mass, lid.Material2D) = (8, surface));
        // The mass shown is the first lid's. It speaks for all of them, as they start at the same
        // 8 and the setter writes to each. There must be at least one lid.
        bench.AddNumbers(
            ("Mirror lid mass", new SettingControl(() => lids[0].Mass, mass => lids.ForEach(lid => lid.Mass = mass)) { Increment = 1 }),
            ("Mirror friction", new FrictionControl { Material = surface, Increment = 0.05f }),
            ("Count", new PotFillerCount { PotFiller = filler, Increment = 5 }));
        // The middle value is read once, now, to give the switch its first position.
        bench.AddSwitches(
            ("Heat on fill", filler.TurnOnStove, isOn => filler.TurnOnStove = isOn),
            ("New seeds", filler.IsRandomSeed, isOn => filler.IsRandomSeed = isOn),
            ("Use count", filler.FillWithCount, isOn => filler.FillWithCount = isOn));

        var buttons = bench.AddButtons("Fill", "Pop/unpop", "Stove");
        buttons[0].Node.Add(new FillPotButton { PotFiller = filler });
        buttons[1].Node.Add(new ToggleFillerPopcornState { PotFiller = filler });
        buttons[2].Node.Add(new StoveToggle { Stove = stove });
    }

    /// <summary>A row that steps through the pots, with other buttons between its two.</summary>
    private static void AddPotChooser(this Bench bench, Action<int> choose, params (string Text, Action Act)[] others)
    {
        // The note is written here for pot 0 without a call to choose, so the caller must already
        // be showing that pot.
        var (index, note) = (0, bench.AddNote(Describe(0)));
        bench.AddActions([("Previous", () => Step(-1)), .. others, ("Next", () => Step(1))]);

        void Step(int by)
        {
            // Adding the count keeps the sum from going below zero, since % keeps the sign in C#.
            // With 12 designs, a step back from 0 gives (0 - 1 + 12) % 12 = 11, and a step on from
            // 11 gives 24 % 12 = 0.
            index = (index + by + PotDesigns.All.Count) % PotDesigns.All.Count;
            note.Text = Describe(index);
            choose(index);
        }

        static string Describe(int index) => $"{PotDesigns.All[index].Name} ({PotDesigns.All[index].ID})";
    }
}
