/*
 * Runs the real game as a separate process, lets it save a screenshot, and checks that picture
 * together with the JSON report beside it. RunGame starts the game and returns its exit code and
 * log; the tests then measure the bitmap with Spread, Ink or Difference. Runs within one test
 * share a saves folder and a picture cache folder, so their order matters: an earlier run leaves
 * behind what a later one starts from.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Desktop.Tests.Window;

public sealed class MainMenuWindowTests : IDisposable
{
    /// <summary>
    /// Holds saves, picture cache and screenshots. It is new for each test, so a test's first run
    /// finds no save and an empty cache.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("tomandlea-window-").FullName;

    [WindowFact]
    public void The_real_game_opens_on_the_main_menu_with_the_play_label_drawn()
    {
        var shot = Path.Combine(_folder, "menu.png");
        var (exitCode, log) = RunGame(shot);

        Assert.True(exitCode == 0, $"game exited with {exitCode}:\n{log}");
        Assert.True(File.Exists(shot), "no screenshot:\n" + log);
        // No sound device here (OpenAL is pointed at a driver that does not exist): silent, said once.
        Assert.Single(log.Split('\n'), l => l.Contains("no sound device: playing silently"));

        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        // A screen of one colour has a spread of 0, so this catches a window that opened but drew
        // nothing.
        Assert.True(Spread(bitmap, new SKRectI(0, 0, bitmap.Width, bitmap.Height)) > 25.0, "the screenshot is (nearly) one colour");

        using var report = JsonDocument.Parse(File.ReadAllText(shot + ".json"));
        Assert.Equal("MainMenu", report.RootElement.GetProperty("scene").GetString());
        // A fresh save starts a new game: the play button says so.
        var label = report.RootElement.GetProperty("labels").EnumerateArray()
            .Single(l => l.GetProperty("name").GetString() == "NewGameTitle");
        Assert.Equal("New game", label.GetProperty("text").GetString());
        // The report gives the label's box in screenshot pixels, so it can be used on the bitmap
        // as it is.
        var rect = SKRectI.Create(label.GetProperty("x").GetInt32(), label.GetProperty("y").GetInt32(),
            label.GetProperty("width").GetInt32(), label.GetProperty("height").GetInt32());
        var rgb = label.GetProperty("color").EnumerateArray().Select(e => (byte)e.GetInt32()).ToArray();
        var ink = new SKColor(rgb[0], rgb[1], rgb[2]);

        var (share, span) = Ink(bitmap, rect, ink);
        Assert.True(share > 0.02, $"only {share:P1} of the label box is in the text colour");
        // Words, not a dot: the ink runs across a good part of the box.
        Assert.True(span > 0.4, $"the ink spans only {span:P0} of the label box");
    }

    [WindowFact]
    public void The_menu_from_the_picture_cache_looks_as_the_menu_drawn_from_its_svgs()
    {
        var drawn = Path.Combine(_folder, "drawn.png");
        var filling = Path.Combine(_folder, "filling.png");
        var cached = Path.Combine(_folder, "cached.png");

        // The runs happen in the order written: the first without the cache, the second fills it,
        // the third starts from what the second left. Swapping the last two entries would compare
        // the wrong picture.
        var runs = new[]
        {
            RunGame(drawn, "cache=off"),
            RunGame(filling),
            RunGame(cached),
        };

        foreach (var (exitCode, log) in runs)
        {
            Assert.True(exitCode == 0, $"game exited with {exitCode}:\n{log}");
            Assert.DoesNotContain("into a texture", log);
            Assert.DoesNotContain("not usable", log);
        }
        // Without stored pictures the third run would have had nothing to load, and the comparison
        // would say nothing about the cache.
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(_folder, "pixels"), "*.px"));
        using var a = SKBitmap.Decode(drawn);
        using var b = SKBitmap.Decode(cached);
        var (mean, far) = Difference(a, b);
        // Small rounding differences pass, visible ones do not: at 1280 by 720 at most 1,843
        // pixels may be far off.
        Assert.True(mean < 1.0 && far < 0.002, $"the cached menu differs: mean {mean:0.00} per channel, {far:P2} of pixels far off");
    }

    [WindowFact]
    public void The_first_frame_is_drawn_in_the_saved_language_from_the_first_start_on()
    {
        // English first: the texts the next start draws ahead are English ones, which a French menu does not ask for.
        var starts = new[]
        {
            ("English", "New game"),
            ("French", "Nouvelle partie"),
            ("French", "Nouvelle partie"),
            ("German", "Neues Spiel"),
        };
        // The four starts share saves and cache. French comes twice: once after an English start,
        // when the texts kept are of the wrong language, and once after a French one, when they
        // fit.
        foreach (var (language, title) in starts)
        {
            var prefs = new FilePrefStore(Path.Combine(_folder, "saves"));
            prefs.SetString(LocalizationService.LanguageKey, language);
            // The language must be on disk before the game starts, as the other process reads it
            // from there.
            prefs.Flush();
            var shot = Path.Combine(_folder, language + ".png");

            // Frame 1 leaves no later frame in which a wrong or missing title could be put right
            // before the shot.
            var (exitCode, log) = RunGame(shot, frame: 1);

            Assert.True(exitCode == 0, $"{language}: game exited with {exitCode}:\n{log}");
            using var report = JsonDocument.Parse(File.ReadAllText(shot + ".json"));
            var label = report.RootElement.GetProperty("labels").EnumerateArray()
                .Single(l => l.GetProperty("name").GetString() == "NewGameTitle");
            Assert.Equal(title, label.GetProperty("text").GetString());
            using var bitmap = SKBitmap.Decode(shot);
            var rect = SKRectI.Create(label.GetProperty("x").GetInt32(), label.GetProperty("y").GetInt32(),
                label.GetProperty("width").GetInt32(), label.GetProperty("height").GetInt32());
            var rgb = label.GetProperty("color").EnumerateArray().Select(e => (byte)e.GetInt32()).ToArray();
            var (share, span) = Ink(bitmap, rect, new SKColor(rgb[0], rgb[1], rgb[2]));
            Assert.True(share > 0.02 && span > 0.4, $"{language}: the title is not drawn ({share:P1} of its box inked, across {span:P0})");
        }
        // The next start draws ahead the texts of the last one.
        var kept = File.ReadAllText(Path.Combine(_folder, "pixels", TextStartList.FileName));
        // The tab before and the line break after pin down the entry's whole text field. French
        // must be gone, as the list holds the last start's texts and does not pile up.
        Assert.Contains("\tNeues Spiel\n", kept);
        Assert.DoesNotContain("Nouvelle partie", kept);
    }

    public void Dispose() => Directory.Delete(_folder, true);

    // Mean absolute difference per channel, and the share of pixels off by more than 24 in some channel.
    private static (double Mean, double Far) Difference(SKBitmap a, SKBitmap b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        double sum = 0;
        int far = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                int dr = Math.Abs(p.Red - q.Red), dg = Math.Abs(p.Green - q.Green), db = Math.Abs(p.Blue - q.Blue);
                sum += dr + dg + db;
                // The largest channel difference decides: a pixel off by 30 in red alone counts as
                // far, while one off by 20 in all three only adds 60 to the sum.
                if (Math.Max(dr, Math.Max(dg, db)) > 24)
                    far++;
            }
        }
        double n = a.Width * (double)a.Height;
        return (sum / (3 * n), far / n);
    }

    /// <summary>
    /// Runs the game once and returns its exit code with both output streams joined. On a timeout
    /// the code is -1, so the callers' check for 0 fails and shows the log.
    /// </summary>
    private (int ExitCode, string Log) RunGame(string shot, string? art = null, int frame = 120)
    {
        var info = GameProcess.StartInfo(Path.Combine(_folder, "saves"));
        info.Environment[DesktopGameOptions.ScreenshotVariable] = shot;
        info.Environment[DesktopGameOptions.ScreenshotFrameVariable] = frame.ToString(System.Globalization.CultureInfo.InvariantCulture);
        info.Environment[PixelCache.FolderVariable] = Path.Combine(_folder, "pixels");
        // Left out, the variable stays as the test process has it.
        if (art is not null)
            info.Environment[ArtOptions.Variable] = art;
        using var process = Process.Start(info)!;
        // Both streams are read while the game runs. If nobody emptied them, a full pipe would
        // block the game and the wait below would end in a timeout.
        var stderr = process.StandardError.ReadToEndAsync();
        var stdout = process.StandardOutput.ReadToEndAsync();
        // Generous: only a hung game gets here.
        if (!process.WaitForExit(180_000))
        {
            // The process started may be xvfb-run with the game as its child, so the whole tree is
            // ended; that also closes the stream read on the next line.
            process.Kill(entireProcessTree: true);
            return (-1, "timed out\n" + stderr.Result);
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    // Standard deviation of the brightness over a region.
    private static double Spread(SKBitmap bitmap, SKRectI r)
    {
        double sum = 0, sumSq = 0;
        int n = 0;
        // Every second pixel in each direction, a quarter of them, is enough for a spread and
        // saves time.
        for (int y = r.Top; y < r.Bottom; y += 2)
        {
            for (int x = r.Left; x < r.Right; x += 2)
            {
                var c = bitmap.GetPixel(x, y);
                double l = 0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue;
                sum += l;
                sumSq += l * l;
                n++;
            }
        }
        double mean = sum / n;
        // Mean of the squares minus square of the mean: half black and half white gives 32512.5 -
        // 16256.25, and its root is 127.5. The floor of 0 keeps a tiny negative rounding error
        // from turning into NaN.
        return Math.Sqrt(Math.Max(0, sumSq / n - mean * mean));
    }

    // The share of the region drawn in (nearly) the ink colour, and how wide a stretch of the region the ink covers.
    private static (double Share, double Span) Ink(SKBitmap bitmap, SKRectI r, SKColor ink)
    {
        // Clips the box to the bitmap so that no pixel outside is read; the share and span below
        // then refer to the clipped box.
        r.Intersect(SKRectI.Create(0, 0, bitmap.Width, bitmap.Height));
        int hits = 0, minX = int.MaxValue, maxX = int.MinValue;
        for (int y = r.Top; y < r.Bottom; y++)
        {
            for (int x = r.Left; x < r.Right; x++)
            {
                var c = bitmap.GetPixel(x, y);
                int d = Math.Abs(c.Red - ink.Red) + Math.Abs(c.Green - ink.Green) + Math.Abs(c.Blue - ink.Blue);
                // The three channel differences are added up: 20 off in each makes 60 and still
                // counts as ink, 61 does not. This lets in slightly blended edge pixels.
                if (d > 60)
                    continue;
                hits++;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
            }
        }
        double area = Math.Max(1, r.Width * r.Height);
        // The span runs from the leftmost to the rightmost hit, gaps included: hits from column 10
        // to 49 of a box 100 wide give 0.4. With no hits minX and maxX still hold their start
        // values, so 0 is returned instead.
        return (hits / area, hits == 0 ? 0 : (maxX - minX + 1) / (double)Math.Max(1, r.Width));
    }
}
