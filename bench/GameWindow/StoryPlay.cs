using System.Diagnostics;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.GameWindow;

/// <summary>
/// The autopilot playing the real window: from the menu's new game to the credits and back, with the tap in time
/// and then without, in one process. The loop advances the world one frame for each frame the pilot asks for
/// (<see cref="PilotThread"/>), drawing one in four, so the pilot plays the window as it plays the headless game, and
/// the memory figures are the window's: textures, sounds, read-ahead and all.
/// </summary>
public sealed class StoryPlay
{
    // The menu shown this long before each reading, so its load and the work after it have settled.
    private const int SettleFrames = 180;

    // One frame in this many is drawn.
    private const int DrawEvery = 4;

    private readonly PilotThread _pilot;
    private MeasuredGame? _game;
    private long _frames;

    /// <summary>A run that plays the window it is attached to.</summary>
    public StoryPlay() => _pilot = new PilotThread(Fly);

    /// <summary>The scripted pointer and buttons the game reads instead of the devices.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>What the plays measured, there once the game has quit.</summary>
    public StoryRunResult? Result { get; private set; }

    /// <summary>Hooks the run onto the game before it starts.</summary>
    public void Attach(MeasuredGame game)
    {
        _game = game;
        game.Advanced += _ => OnAdvanced();
    }

    private void OnAdvanced()
    {
        if (!_pilot.OnAdvanced())
        {
            _game!.Exit();
            return;
        }
        // Every picture and text that shows for a few frames is still drawn; the story plays several times faster.
        if (++_frames % DrawEvery != 0)
            _game!.SuppressDraw();
    }

    private void Fly(Action frame)
    {
        var world = _game!.World;
        var plays = new List<List<int>>();
        var rss = new List<double>();
        var heap = new List<double>();
        var climb = new List<string>();
        double peakSoFar = PeakMemory.Megabytes();
        string problem = "";
        double played = 0;
        var wall = new Stopwatch();
        try
        {
            Settle(frame, rss, heap);
            foreach (bool tapInTime in new[] { true, false })
            {
                var pilot = new Autopilot(world, Input, frame, Plans.Story(tapInTime));
                // Where the peak climbs: seen as a scene starts, raised by its load or by the scene before it.
                pilot.SceneEntered += visit =>
                {
                    double peak = PeakMemory.Megabytes();
                    if (peak > peakSoFar + 1)
                        climb.Add($"{peak:0} MB by the start of scene {visit.Scene} (resident {PeakMemory.CurrentMegabytes():0} MB: "
                            + string.Join("; ", MemoryBreakdown.Largest(5)) + ")");
                    peakSoFar = Math.Max(peakSoFar, peak);
                };
                wall.Start();
                bool done = pilot.PlayWholeStory();
                wall.Stop();
                played += pilot.SecondsPlayed;
                plays.Add(pilot.Visits.Select(v => v.Scene).ToList());
                if (!done)
                {
                    problem = $"the play {(tapInTime ? "with the tap in time" : "without the tap")} got stuck in scene {world.ActiveSceneIndex}";
                    break;
                }
                Settle(frame, rss, heap);
            }
        }
        catch (Exception e)
        {
            problem = "the pilot stopped: " + e;
        }
        Result = new StoryRunResult
        {
            Completed = problem.Length == 0 && world.ActiveSceneIndex == SceneIndex.MainMenu,
            Problem = problem,
            Plays = plays,
            PlayedSeconds = played,
            WallSeconds = wall.Elapsed.TotalSeconds,
            PeakRssMb = PeakMemory.Megabytes(),
            MenuRssMb = rss,
            MenuHeapMb = heap,
            PeakClimb = climb,
        };
    }

    private static void Settle(Action frame, List<double> rss, List<double> heap)
    {
        for (int i = 0; i < SettleFrames; i++)
            frame();
        heap.Add(GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0));
        rss.Add(PeakMemory.CurrentMegabytes());
    }
}
