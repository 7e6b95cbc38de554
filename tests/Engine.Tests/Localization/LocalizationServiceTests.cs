/*
 * Checks how the localization service comes into being, picks its language, falls back to English
 * and tells labels about a change. A test builds a TestWorld, stores a language if it needs one,
 * starts the world and calls ObtainService, which finds or creates the service; the saved language
 * and the tables have to be in place before that call. LogCapture is opened just before the step
 * whose messages count. The service and the preference store are reached through static members,
 * so the class belongs to the World collection.
 */
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Tests.Animation;
using TomAndLea.Engine.Tests.Physics;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.Localization;

[Collection("World")]
public sealed class LocalizationServiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test may delete or damage these
    /// files freely. Only English and French are written; German and Klingon have no table unless a
    /// test adds one. The \\n reaches the file as a backslash and an n.
    /// </summary>
    private readonly TableFolder _tables = new TableFolder()
        .Write("English", "hello,Hello", "two_lines,Top\\nBottom")
        .Write("French", "hello,Bonjour", "two_lines,Haut\\nBas");

    public void Dispose() => _tables.Dispose();

    [Fact]
    public void Without_a_service_in_the_scene_one_is_made_and_kept_across_loads()
    {
        var test = new TestWorld(_ => { }, _ => { });
        test.Start();
        var service = LocalizationService.ObtainService();
        Assert.NotNull(service);
        Assert.True(service!.SceneObject.KeepAcrossLoads);
        Assert.Same(service, LocalizationService.ObtainService());

        test.World.LoadSceneNow(1);
        test.Frames(1);
        Assert.Same(service, LocalizationService.ObtainService());
        Assert.False(service.IsDestroyed);
    }

    [Fact]
    public void The_service_placed_in_the_scene_is_the_one_taken()
    {
        LocalizationService? placed = null;
        var test = new TestWorld(w => placed = w.Create("Holder").AddComponent<LocalizationService>());
        test.Start();
        Assert.Same(placed, LocalizationService.ObtainService());
        Assert.Single(test.World.AllObjects(), o => o.GetComponent<LocalizationService>() is not null);
    }

    [Fact]
    public void Once_the_kept_service_is_destroyed_the_run_gets_none()
    {
        var test = new TestWorld();
        test.Start();
        var service = LocalizationService.ObtainService()!;
        test.World.Destroy(service.SceneObject);
        test.Frames(1);
        // No replacement is made in this case, so callers have to cope with null; a service lost
        // along with its scene is treated differently.
        Assert.Null(LocalizationService.ObtainService());
    }

    [Fact]
    public void A_scene_service_that_goes_with_its_scene_is_replaced()
    {
        // The service sits on an ordinary scene object here, not marked to be kept, so the load
        // destroys it and the next ObtainService makes a new one.
        var test = new TestWorld(w => w.Create("Holder").AddComponent<LocalizationService>(), _ => { });
        test.Start();
        var first = LocalizationService.ObtainService()!;
        test.World.LoadSceneNow(1);
        Assert.True(first.IsDestroyed);
        var second = LocalizationService.ObtainService();
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal("Hello", second!.TextOf("hello"));
    }

    /// <summary>
    /// The null row stores nothing. Klingon has no table and ../French is no plain language name,
    /// so both end in English although a French table exists.
    /// </summary>
    [Theory]
    [InlineData(null, "English", "Hello")]
    [InlineData("French", "French", "Bonjour")]
    [InlineData("Klingon", "English", "Hello")]
    [InlineData("../French", "English", "Hello")]
    public void A_new_service_reads_the_saved_language(string? saved, string language, string hello)
    {
        var test = new TestWorld();
        if (saved is not null)
            PrefStore.SetString(LocalizationService.LanguageKey, saved);
        test.Start();
        using var log = new LogCapture();
        var service = LocalizationService.ObtainService()!;
        Assert.Equal(language, service.GetLanguage());
        Assert.Equal(hello, service.TextOf("hello"));
        // The store is corrected too: after Klingon it holds English. The default covers the null
        // row, where nothing may have been stored.
        Assert.Equal(language, PrefStore.GetString(LocalizationService.LanguageKey, "English"));
        // A fallback has to name the rejected language in the log. In the null row the log must be
        // empty, since Contains would throw on a null argument at the first line.
        Assert.Equal(language == "English" && saved is not null, log.Lines.Any(l => l.Contains(saved!, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second value selects a case in the switch of the test below. A row whose text matches no
    /// case would leave the tables whole, so a new kind of damage needs both.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenTables => new()
    {
        // saved language, what is done to the tables, the text of "hello" then, what the log must say
        { "English", "English missing", "[ERROR KEY hello]",
            "No text table for saved language 'English': every text shows as its missing-key marker (\"[ERROR KEY …]\")" },
        { "English", "English empty", "[ERROR KEY hello]", "holds no texts; it is not used." },
        { "French", "French and English missing", "[ERROR KEY hello]",
            "No text table for saved language 'French', nor for English: every text shows as its missing-key marker" },
        { "German", "German binary", "Hello", "German.csv' for German is not UTF-8 text; it is not used." },
        { "German", "German with NUL bytes", "Hello", "German.csv' for German holds NUL bytes, so it is not text; it is not used." },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_is_not_used_and_the_log_says_what_is_shown_instead(string saved, string damage, string hello, string logged)
    {
        string Table(string language) => Path.Combine(_tables.Path, language + ".csv");
        switch (damage)
        {
            case "English missing":
                File.Delete(Table("English"));
                break;
            case "English empty":
                File.WriteAllText(Table("English"), "");
                break;
            case "French and English missing":
                File.Delete(Table("English"));
                File.Delete(Table("French"));
                break;
            case "German binary":
                var bytes = new byte[512];
                new Random(3).NextBytes(bytes);
                // 0xFF occurs nowhere in UTF-8, so the file is surely not UTF-8 text; the fixed
                // seed gives the same bytes on each run.
                bytes[0] = 0xFF;
                File.WriteAllBytes(Table("German"), bytes);
                break;
            case "German with NUL bytes":
                // NUL is valid UTF-8, so this file passes as an encoding and has to be caught by a
                // check of its own.
                File.WriteAllText(Table("German"), "Key,German\nhello,Hallo\0\0\0\n");
                break;
        }
        var test = new TestWorld();
        PrefStore.SetString(LocalizationService.LanguageKey, saved);
        test.Start();
        using var log = new LogCapture();

        var service = LocalizationService.ObtainService()!;

        Assert.Equal(hello, service.TextOf("hello"));
        Assert.Contains(log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
        // "Using English" only where English texts are shown.
        Assert.Equal(hello == "Hello", log.Lines.Any(l => l.Contains("using English", StringComparison.Ordinal)));
        // Messages may concern a damaged table, but control characters and the replacement
        // character must not reach the log.
        Assert.All(log.Lines, l => Assert.DoesNotContain(l, c => c < ' ' || c == '\uFFFD'));
    }

    /// <summary>
    /// German has no table and the empty string is no name, so both rows load English. The service
    /// is already in English then, and subscribers are still told once.
    /// </summary>
    [Theory]
    [InlineData("French", "French", "Bonjour")]
    [InlineData("German", "English", "Hello")]
    [InlineData("", "English", "Hello")]
    public void Setting_a_language_loads_it_or_english_stores_the_name_and_notifies(string asked, string language, string hello)
    {
        var test = new TestWorld();
        test.Start();
        var service = LocalizationService.ObtainService()!;
        int calls = 0;
        string seen = "";
        service.LanguageChanged += () =>
        {
            calls++;
            // Reading the text inside the handler proves that the new table is in place before
            // subscribers are called.
            seen = service.TextOf("hello");
        };

        service.SetLanguage(asked);

        Assert.Equal(language, service.GetLanguage());
        Assert.Equal(language, PrefStore.GetString(LocalizationService.LanguageKey));
        Assert.Equal(1, calls);
        Assert.Equal(hello, seen);
    }

    [Fact]
    public void One_failing_subscriber_does_not_keep_the_others_from_hearing()
    {
        var test = new TestWorld();
        test.Start();
        var service = LocalizationService.ObtainService()!;
        bool heard = false;
        // The failing handler is added first: a plain event call would stop at its exception and
        // never reach the second one.
        service.LanguageChanged += () => throw new InvalidOperationException("broken label");
        service.LanguageChanged += () => heard = true;
        using var log = new LogCapture();

        service.SetLanguage("French");

        Assert.True(heard);
        Assert.Equal(1, log.Count("broken label"));
    }

    /// <summary>
    /// A missing key gives a marker with the key in it, while an empty or null key or an empty
    /// language gives [EMPTY]. The French row expects the English text while the service itself is
    /// set to English.
    /// </summary>
    [Theory]
    [InlineData("hello", "English", "Hello")]
    [InlineData("nope", "English", "[ERROR KEY nope]")]
    [InlineData("", "English", "[EMPTY]")]
    [InlineData(null, "English", "[EMPTY]")]
    [InlineData("hello", "", "[EMPTY]")]
    [InlineData("hello", "French", "Hello")]
    public void Lookups_give_the_text_or_a_marker(string? key, string language, string expected)
    {
        var test = new TestWorld();
        test.Start();
        var service = LocalizationService.ObtainService()!;
        Assert.Equal(expected, service.TextOfIn(key, language));
        if (language == "English")
            Assert.Equal(expected, service.TextOf(key));
    }

    [Fact]
    public void A_localized_label_breaks_lines_turns_red_on_a_missing_key_and_recovers()
    {
        var ink = new Color32(43, 45, 66);
        TextLabel? label = null;
        WorldText? sign = null;
        LocalizedLabel? localized = null;
        LocalizedLabel? signKey = null;
        var test = new TestWorld(w =>
        {
            var canvas = w.Create("Canvas");
            canvas.AddComponent(new UiCanvas());
            var obj = w.Create("Label", canvas);
            label = obj.AddComponent(new TextLabel { Color = ink });
            localized = obj.AddComponent(new LocalizedLabel { Key = "two_lines" });
            var signObj = w.Create("Sign");
            sign = signObj.AddComponent(new WorldText { Color = ink });
            signKey = signObj.AddComponent(new LocalizedLabel { Key = "missing" });
        });
        test.Start();
        Assert.Equal("Top\nBottom", label!.Text);
        Assert.Equal(ink, label.Color);
        Assert.Equal("[ERROR KEY missing]", sign!.Text);
        Assert.Equal(LocalizedLabel.ErrorColor, sign.Color);

        // A new key takes effect at once, with no frame run in between. The label's own colour has
        // to be kept while it shows red, since the next valid key brings it back.
        localized!.Key = "nothing";
        Assert.Equal(LocalizedLabel.ErrorColor, label.Color);
        localized.Key = "hello";
        signKey!.Key = "hello";
        Assert.Equal(ink, label.Color);
        Assert.Equal(ink, sign.Color);

        LocalizationService.ObtainService()!.SetLanguage("French");
        Assert.Equal("Bonjour", label.Text);
        Assert.Equal("Bonjour", sign.Text);
    }
    [Fact]
    public void A_hidden_panel_of_labels_shown_and_hidden_in_play_allocates_nothing_and_still_follows_the_language()
    {
        var panels = new List<SceneObject>();
        var labels = new List<TextLabel>();
        var test = new TestWorld(w =>
        {
            // More canvases, buttons, zones and labels than were ever live at once, as a scene's hidden panels are.
            for (int i = 0; i < 12; i++)
            {
                var panel = w.Create("Panel" + i);
                panel.AddComponent(new UiCanvas());
                var label = w.Create("Label", panel);
                labels.Add(label.AddComponent(new TextLabel()));
                // Even panels get hello and odd ones two_lines, which is why labels[0] and
                // labels[1] expect different texts at the end.
                label.AddComponent(new LocalizedLabel { Key = i % 2 == 0 ? "hello" : "two_lines" });
                w.Create("Button", panel).AddComponent(new UiButton());
                Boxes.Zone(w, "Zone", i * 3f, 0f, 1f, 1f, panel);
                panel.SetActive(false);
                panels.Add(panel);
            }
        });
        test.Start();
        // Shown and hidden once, as a first play of the panel, then measured.
        foreach (var panel in panels)
            panel.SetActive(true);
        foreach (var panel in panels)
            panel.SetActive(false);
        test.Frames(2);

        // This counter covers the current thread alone. The rounds between the two readings must
        // contain no assertion or other helper that allocates, or the zero below fails.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 3; round++)
        {
            foreach (var panel in panels)
                panel.SetActive(true);
            test.Frames(1);
            foreach (var panel in panels)
                panel.SetActive(false);
            test.Frames(1);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        foreach (var panel in panels)
            panel.SetActive(true);
        // The panels are visible again by now, so this shows that repeated hiding and showing has
        // not cost the labels their updates.
        LocalizationService.ObtainService()!.SetLanguage("French");
        Assert.Equal("Bonjour", labels[0].Text);
        Assert.Equal("Haut\nBas", labels[1].Text);
    }
}
