/*
 * Compares the art index with the SVG files in both directions, pins the size and pivot of some
 * placed pictures, and feeds ArtIndex damaged files to check its fallbacks and log lines. The
 * first tests read the real content folder; the others go through WithIndex, which points the
 * static content root and log sink at a temporary setup and puts them back. ArtIndex keeps what it
 * has loaded, so Forget has to be called before a test that depends on a fresh read.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.RegularExpressions;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Game.Kit;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Content;

/// <summary>
/// The art index against the pictures it describes, and what the game does with a damaged or incomplete index.
/// </summary>
[Collection(GameCollection.Name)]
public sealed partial class ArtIndexTests
{
    /// <summary>
    /// Looks only inside the opening svg tag and accepts spaces or commas between the numbers. For
    /// viewBox="0 0 560 540" groups 3 and 4 hold 560 and 540, the width and height.
    /// </summary>
    [GeneratedRegex("""<svg\b[^>]*?\bviewBox="\s*([-\d.]+)[\s,]+([-\d.]+)[\s,]+([-\d.]+)[\s,]+([-\d.]+)\s*"\s*""")]
    private static partial Regex ViewBox();

    [Fact]
    public void Every_picture_has_an_entry_the_size_of_its_view_box_and_every_entry_a_picture()
    {
        ArtIndex.Forget();
        var art = ContentPaths.Resolve("art");
        var problems = new List<string>();
        var pictures = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);
        // With a wrong or nearly empty folder the loop below would have little to check, so the
        // number of pictures is tested first.
        Assert.True(pictures.Length > 100, $"only {pictures.Length} pictures under {art}");
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in pictures)
        {
            // The key is the path below art with forward slashes on every platform and without the
            // four characters of ".svg", for example "props/fridge_open".
            var key = Path.GetRelativePath(art, file).Replace(Path.DirectorySeparatorChar, '/')[..^4];
            keys.Add(key);
            var box = ViewBox().Match(File.ReadAllText(file));
            if (!box.Success)
            {
                problems.Add($"{key}.svg has no viewBox.");
                // The key has already been added, so the picture's index entry is not reported a
                // second time as having no picture.
                continue;
            }
            // Invariant culture keeps the point as the decimal sign on machines whose language
            // uses a comma.
            var expected = new Vector2(float.Parse(box.Groups[3].Value, CultureInfo.InvariantCulture), float.Parse(box.Groups[4].Value, CultureInfo.InvariantCulture));
            // Asked before the size, because an unknown key gets the fallback size of 1 × 1 and
            // would be reported as a wrong size.
            if (!ArtIndex.Contains(key))
                problems.Add($"{key} is not in the art index.");
            else if (ArtIndex.Size(key) != expected)
                problems.Add($"{key}: the index says {ArtIndex.Size(key)}, the viewBox {expected}.");
        }
        using var index = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve(ArtIndex.FileName)));
        // The other direction: an entry left behind after its picture was deleted or renamed.
        foreach (var entry in index.RootElement.EnumerateObject())
        {
            if (!keys.Contains(entry.Name))
                problems.Add($"The index lists {entry.Name}, which has no picture.");
        }
        // Problems are collected and shown together, so one run lists everything there is to
        // correct.
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    // Sizes and pivots the scenes were built with before they read the index.
    public static TheoryData<string, float, float, float, float> PlacedPictures => new()
    {
        { "pizza/monsieur_seated", 560f, 540f, 0.5f, 0f },
        { "pizza/background", 1920f, 1080f, 0f, 0f },
        { "pizza/pizza_slice_3", 720f, 400f, 0.472f, 0.525f },
        { "pizza2/monsieur_sip_fingers", 100f, 160f, 0.5f, 0.05f },
        { "characters/monsieur_body", 260f, 620f, 0.577f, 0.026f },
        { "characters/madame_body", 240f, 520f, 0.558f, 0.033f },
        { "characters/madame_face_happy", 130f, 110f, 0.5f, 0.5f },
        { "props/fridge_open", 420f, 660f, 0.357f, 0.015f },
        { "props/painting_react", 320f, 390f, 0.5f, 0.944f },
        { "props/wall_sconce_on", 120f, 170f, 0.5f, 0.5f },
        { "bew/bew_eyes_happy", 140f, 150f, 0.5f, 0.04f },
        { "home/room_light", 5760f, 1080f, 0f, 0f },
        { "home1/magic_flash", 1920f, 1080f, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(PlacedPictures))]
    public void A_placed_picture_gets_the_size_and_pivot_its_scene_uses(string key, float width, float height, float px, float py)
    {
        ArtIndex.Forget();
        Assert.Equal(new Vector2(width, height), ArtIndex.Size(key));
        Assert.Equal(new Vector2(px, py), ArtIndex.Pivot(key));
    }

    /// <summary>
    /// Each row pairs the index text with words expected in the log. No file (null) and JSON that
    /// breaks off cannot be read at all, a list has the wrong shape, and the remaining rows have
    /// one bad entry, which is skipped.
    /// </summary>
    public static TheoryData<string?, string> DamagedIndexes => new()
    {
        { null, "cannot be read" },
        { "{ \"props/stones\": {\"width\": 40, ", "cannot be read" },
        { "[1, 2, 3]", "not an object" },
        { "{\"props/stones\": {\"width\": -40, \"height\": 40}}", "skipped" },
        { "{\"props/stones\": {\"width\": 40, \"height\": \"tall\"}}", "skipped" },
        { "{\"props/stones\": {\"width\": 40, \"height\": 40, \"pivot\": [0.5]}}", "skipped" },
        { "{\"props/stones\": {\"width\": 40, \"height\": 40, \"pivot\": \"feet\"}}", "skipped" },
        { "{\"props/stones\": 7}", "skipped" },
    };

    [Theory]
    [MemberData(nameof(DamagedIndexes))]
    public void A_damaged_index_is_logged_and_its_pictures_fall_back_to_a_unit_square_around_the_centre(string? json, string logged)
    {
        // The checks have to run inside the callback, since the temporary index is gone once
        // WithIndex returns.
        var lines = WithIndex(json, () =>
        {
            Assert.False(ArtIndex.Contains("props/stones"));
            Assert.Equal(Vector2.One, ArtIndex.Size("props/stones"));
            Assert.Equal(new Vector2(0.5f, 0.5f), ArtIndex.Pivot("props/stones"));
        });
        Assert.Contains(lines, l => l.Contains("art index") && l.Contains(logged));
    }

    [Fact]
    public void A_good_entry_survives_a_bad_neighbour_and_a_missing_picture_is_named_in_the_log()
    {
        // A width of 0 makes an entry bad, just as a negative one does. "a/plain" has no pivot,
        // which is allowed and gives the centre.
        const string json = """
            {
              "a/bad": {"width": 0, "height": 10},
              "a/good": {"width": 30, "height": 12.5, "pivot": [0.25, 0]},
              "a/plain": {"width": 8, "height": 6}
            }
            """;
        var lines = WithIndex(json, () =>
        {
            Assert.Equal(new Vector2(30f, 12.5f), ArtIndex.Size("a/good"));
            Assert.Equal(new Vector2(0.25f, 0f), ArtIndex.Pivot("a/good"));
            Assert.Equal(new Vector2(0.5f, 0.5f), ArtIndex.Pivot("a/plain"));
            Assert.Equal(Vector2.One, ArtIndex.Size("a/bad"));
            // Asking for a key the index does not have is what causes the warning checked below.
            Assert.Equal(Vector2.One, ArtIndex.Size("a/missing"));
        });
        Assert.Contains(lines, l => l.Contains("'a/bad'") && l.Contains("skipped"));
        Assert.Contains(lines, l => l.StartsWith("[warn]") && l.Contains("no picture 'a/missing'"));
        // Entries that were read properly must not be mentioned, not even the one without a pivot.
        Assert.DoesNotContain(lines, l => l.Contains("a/good") || l.Contains("a/plain"));
    }

    // Runs with an index of our own (none at all for null) and returns what was logged.
    private static List<string> WithIndex(string? json, Action run)
    {
        // Both are static and shared by the whole process, so they are saved here and the tests
        // that use them must not run side by side.
        string previousRoot = ContentPaths.Root;
        var previousSink = Log.Sink;
        var lines = new List<string>();
        var folder = Directory.CreateTempSubdirectory("tomandlea-artindex-").FullName;
        try
        {
            if (json is not null)
            {
                Directory.CreateDirectory(Path.Combine(folder, "art"));
                File.WriteAllText(Path.Combine(folder, "art", "index.json"), json);
            }
            ContentPaths.Root = folder;
            Log.Sink = lines.Add;
            Log.ResetOnce();
            // Comes after the new root and sink are set, so that the next lookup reads the
            // temporary index and its messages end up in the list.
            ArtIndex.Forget();
            run();
        }
        finally
        {
            // Runs even when a check in the callback throws. The root is put back before Forget,
            // so the next lookup loads the real index, and the folder is deleted only when nothing
            // points at it any more.
            Log.Sink = previousSink;
            ContentPaths.Root = previousRoot;
            ArtIndex.Forget();
            Log.ResetOnce();
            Directory.Delete(folder, true);
        }
        return lines;
    }
}
