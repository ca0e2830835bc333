using System.CommandLine;
using Brimful.Phases;
using Brimful.Tools.Bots;

namespace Brimful.Tools.Bench;

/// <summary>Measures what a frame costs beyond its physics. The README beside this file has the method and the latest results.</summary>
public static class BenchCommand
{
    private const double MostFrameToPhysics = 2, MostBytesPerFrame = 256, MostGrowth = 2.5;
    private const int Flakes = 200, Rounds = 3, BlocksPerRound = 6, FramesPerBlock = 50, SettlingFrames = 400;

    /// <summary>Too full for a Perfect, whose two points would end the level early.</summary>
    private const float PassingShare = 1.16f;

    public static Command Create() => ToolCommand.Create("bench", "Measure a frame's cost against bare physics on the same pile.", [], _ =>
    {
        ClipPreparer.Start();
        Console.WriteLine("Warming up");
        MeasurePile(Flakes);

        // The two sizes take turns, as game and yardstick do within a round, so that a busy machine slows both alike.
        List<Block> small = [], large = [], calm = [];
        for (var round = 1; round <= Rounds; round++)
        {
            Console.WriteLine($"Round {round} of {Rounds}");
            small.AddRange(MeasurePile(Flakes));
            large.AddRange(MeasurePile(2 * Flakes));
            calm.AddRange(MeasurePile(Flakes, isTossed: false));
        }

        var table = new TextTable("pile", "least awake", "quads", "frame ms", "bare step ms", "frame/step", "bytes/frame");
        foreach (var (pile, blocks) in new[] { ($"{Flakes} tossed", small), ($"{2 * Flakes} tossed", large), ($"{Flakes} calm", calm) })
        {
            table.Add(
                pile, blocks.Min(block => block.Awake), blocks[^1].Quads, Median(blocks, block => block.FrameMs),
                Median(blocks, block => block.StepMs), Median(blocks, block => block.Ratio), blocks.Average(block => block.Bytes));
        }

        table.Print();
        var figures = new
        {
            FrameToPhysics = Math.Round(Median(small, block => block.Ratio), 2),
            BytesPerFrame = Math.Round(small.Average(block => block.Bytes)),
            Growth = Math.Round(Median(large, block => block.FrameMs) / Median(small, block => block.FrameMs), 2),
            BytesPerTurnFrame = Math.Round(MeasureTurn()),
        };
        Console.WriteLine($"Frame to physics {figures.FrameToPhysics} (at most {MostFrameToPhysics})");
        Console.WriteLine($"Bytes per frame {figures.BytesPerFrame}, in a real turn {figures.BytesPerTurnFrame} (at most {MostBytesPerFrame})");
        Console.WriteLine($"Growth {figures.Growth} (at most {MostGrowth})");

        var stayedAwake = small.All(block => block.Awake == Flakes) && large.All(block => block.Awake == 2 * Flakes);
        var isFast = figures is { FrameToPhysics: <= MostFrameToPhysics, Growth: <= MostGrowth };
        return new ToolResult(stayedAwake && isFast && Math.Max(figures.BytesPerFrame, figures.BytesPerTurnFrame) <= MostBytesPerFrame, figures);
    });

    private static List<Block> MeasurePile(int flakes, bool isTossed = true)
    {
        using var game = new WatchedGame();
        var pile = new FlakePile(game.AwaitPot(), flakes, isTossed);
        Measure(Frame, SettlingFrames);
        var bare = new BarePile(pile);
        Measure(bare.Step, FramesPerBlock);

        List<Block> blocks = [];
        while (blocks.Count < BlocksPerRound)
        {
            var (frame, step) = (Measure(Frame, FramesPerBlock), Measure(bare.Step, FramesPerBlock));
            blocks.Add(new Block(frame.Ms, step.Ms, frame.Bytes, pile.Awake, game.Quads));
        }

        return blocks;

        void Frame()
        {
            pile.Push();
            game.Frame();
        }
    }

    /// <summary>The bytes a frame from the press to the verdict, in the level's third pot: the first two fill the pools.</summary>
    private static double MeasureTurn()
    {
        using var game = new WatchedGame();
        PlayPot();
        PlayPot();
        return PlayPot();

        double PlayPot()
        {
            var phase = game.AwaitPot();
            var (technique, firstFrame, bytes) = (PotTechnique.For(phase), Time.FrameCount, 0.0);
            Action frame = game.Frame;
            technique.Hold(phase, () => bytes += Measure(frame, 1).Bytes, _ => technique.IsEnough(phase, PassingShare));
            while (phase.State is PhaseState.Play or PhaseState.Postplay)
            {
                // The verdict's own frame builds the next pot.
                var next = Measure(frame, 1).Bytes;
                bytes += phase.State == PhaseState.Postplay ? next : 0;
            }

            return bytes / (Time.FrameCount - firstFrame);
        }
    }

    /// <summary>In the processor time of this thread, which leaves out the waiting for a busy machine and the work of other threads.</summary>
    private static (double Ms, double Bytes) Measure(Action frame, int frames)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds);
        for (var i = 0; i < frames; i++)
            frame();
        return ((ThreadClock.Milliseconds - start) / frames, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / frames);
    }

    private static double Median(List<Block> blocks, Func<Block, double> figure) => blocks.Select(figure).Order().ElementAt(blocks.Count / 2);

    /// <summary>Means over a run of frames and the run of bare steps that follows it.</summary>
    private sealed record Block(double FrameMs, double StepMs, double Bytes, int Awake, int Quads)
    {
        public double Ratio => FrameMs / StepMs;
    }
}
