/*
 * Turns the game's JSON text files into per-language lists that panels can index, and remembers
 * the results. ForScene and PictureCaptions look in their dictionary first and call LoadScene or
 * LoadCaptions only on a miss. Those loaders read one file per language through ReadJson, then
 * fill gaps from a reference language. Speaker entries are read separately and become Character
 * objects when a line or a lookup first uses them. The public members that touch the caches take
 * one lock, and the private methods rely on it being held. Failures end in Problem, which both
 * stores and logs them.
 */
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>
/// Reads the dialogue and opening data from the content folder and keeps what it read:
/// <c>Dialogue/&lt;Scene&gt;/&lt;Language&gt;.json</c> (<c>{"conversations":[{"lines":[{"speaker":"monsieur","text":"…"}]}]}</c>),
/// <c>Dialogue/speakers.json</c> (<c>{"monsieur":{"name":"Monsieur","names":{"Japan":"ムッシュ"},"portrait":"characters/monsieur_portrait"}}</c>:
/// "name" is the English name and stands in for any language "names" leaves out; a scene folder may add its own
/// speakers.json), and <c>Opening/&lt;Language&gt;.json</c> (<c>{"captions":["…"]}</c>).
/// Lists come in the language button order of <see cref="Languages"/>, so "NumBtn" indexes them.
/// Bad data never throws: each problem is logged (and kept in <see cref="Problems"/>), a missing or unreadable
/// language falls back to English, and a broken conversation is replaced by the English one at the same place,
/// so every language keeps the same numbering.
/// </summary>
public sealed class DialogueLibrary
{
    /// <summary>Size portraits are drawn at, in virtual units.</summary>
    public const float PortraitSize = 220f;

    /// <summary>The folder of the opening's captions.</summary>
    public const string OpeningFolder = "Opening";

    /// <summary>The speakers file, in the Dialogue folder and optionally in a scene's folder.</summary>
    public const string SpeakersFileName = "speakers.json";

    /// <summary>
    /// Comments and trailing commas would otherwise make the parser throw, and ReadJson would then
    /// discard the whole file.
    /// </summary>
    private static readonly JsonDocumentOptions s_jsonOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Belongs to the content root it was built with. When Shared replaces it, the cached scenes,
    /// captions, speakers and problems are left behind with the old instance.
    /// </summary>
    private static DialogueLibrary? s_shared;

    /// <summary>
    /// Guards all the mutable collections below. Private methods do not take it themselves, so a
    /// new public member that reaches them must lock first.
    /// </summary>
    private readonly object _gate = new();
    /// <summary>
    /// Keyed by exact, case-sensitive scene name. Failed loads are kept too, so a file added after
    /// the first request is not noticed by this instance.
    /// </summary>
    private readonly Dictionary<string, IReadOnlyList<CardDialogue>> _scenes = new(StringComparer.Ordinal);
    /// <summary>
    /// Declared speakers are keyed by "origin|id" and undeclared ones by "?id", so lines from
    /// several languages and scenes can point at one Character.
    /// </summary>
    private readonly Dictionary<string, Character> _characters = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys of problems already reported through Once; the prefix tells the kind of problem, so one
    /// speaker can be reported for different reasons.
    /// </summary>
    private readonly HashSet<string> _onceKeys = new(StringComparer.Ordinal);
    private readonly List<string> _problems = new();
    /// <summary>
    /// Null until a speaker is first needed. An empty result is kept as well, so a missing file is
    /// reported once and not looked for again.
    /// </summary>
    private Dictionary<string, SpeakerEntry>? _speakers;
    private readonly Dictionary<string, IReadOnlyList<CardOpening>> _captions = new(StringComparer.Ordinal);

    /// <summary>
    /// A library over <paramref name="contentRoot"/>, the folder that holds Dialogue/ and Opening/; portraits are
    /// looked for under <paramref name="artRoot"/> (the content root's art/ unless given).
    /// </summary>
    public DialogueLibrary(string contentRoot, string? artRoot = null)
    {
        ContentRoot = contentRoot ?? "";
        ArtRoot = artRoot ?? Path.Combine(ContentRoot, "art");
    }

    /// <summary>The game's library, over the content folder (a new one if the content folder moved).</summary>
    public static DialogueLibrary Shared
    {
        get
        {
            // Read once, so the root that is compared is also the root the new library is built
            // with.
            var root = ContentPaths.Root;
            var shared = s_shared;
            if (shared is null || shared.ContentRoot != root)
                s_shared = shared = new DialogueLibrary(root);
            return shared;
        }
    }

    /// <summary>The folder holding Dialogue/ and Opening/.</summary>
    public string ContentRoot { get; }

    /// <summary>The folder portraits are drawn from.</summary>
    public string ArtRoot { get; }

    /// <summary>Every problem found so far, as logged.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            // The copy is a snapshot: a caller can enumerate it while later loads add more
            // problems.
            lock (_gate)
                return _problems.ToArray();
        }
    }

    /// <summary>Speaker ids of the shared speakers file.</summary>
    public IReadOnlyCollection<string> SpeakerIds
    {
        get
        {
            // The first call may read the speakers file, and so may add problems. Ids declared
            // only in a scene's own file are not included.
            lock (_gate)
                return SharedSpeakers().Keys.ToArray();
        }
    }

    /// <summary>
    /// The scene's seven per-language conversation lists, in button order (index = "NumBtn").
    /// Read once, then kept. A scene without dialogue gets seven empty lists.
    /// </summary>
    public IReadOnlyList<CardDialogue> ForScene(string sceneName)
    {
        // A dictionary key cannot be null. The empty name goes on to fail IsSafeName in LoadScene,
        // which gives the empty lists and a logged problem.
        sceneName ??= "";
        lock (_gate)
        {
            if (_scenes.TryGetValue(sceneName, out var known))
                return known;
            // Loading happens inside the lock, so a second thread asking for the same scene waits
            // and then gets the stored lists instead of reading the files again.
            var loaded = LoadScene(sceneName);
            _scenes[sceneName] = loaded;
            return loaded;
        }
    }

    /// <summary>The opening's seven per-language caption lists, in button order.</summary>
    public IReadOnlyList<CardOpening> Openings() => PictureCaptions(OpeningFolder);

    /// <summary>
    /// A picture story's seven per-language caption lists, in button order, from <c>&lt;folder&gt;/&lt;Language&gt;.json</c>
    /// under the content root. Read once, then kept.
    /// </summary>
    public IReadOnlyList<CardOpening> PictureCaptions(string folder)
    {
        folder ??= "";
        lock (_gate)
        {
            if (_captions.TryGetValue(folder, out var known))
                return known;
            // Stored even when nothing could be read, so the problems of a folder are logged on
            // the first request only.
            var loaded = LoadCaptions(folder);
            _captions[folder] = loaded;
            return loaded;
        }
    }

    /// <summary>The speaker with that id as the scene's lines see it (null for an unknown id).</summary>
    public Character? Speaker(string id, string? sceneName = null)
    {
        lock (_gate)
        {
            var speakers = sceneName is null ? SharedSpeakers() : SpeakersFor(sceneName);
            // The check comes first because CharacterFor indexes the dictionary directly and would
            // throw on an unknown id.
            return speakers.ContainsKey(id) ? CharacterFor(id, speakers, "") : null;
        }
    }

    /// <summary>
    /// Works in three passes: read each language, choose a reference language, then build each card
    /// from the language's own conversations with gaps filled from the reference. Runs under the
    /// lock.
    /// </summary>
    private IReadOnlyList<CardDialogue> LoadScene(string sceneName)
    {
        // ToArray runs the Select once, giving each language its own empty card rather than one
        // shared card.
        var empty = Enumerable.Range(0, Languages.Count).Select(_ => new CardDialogue()).ToArray();
        // The name becomes part of a path, so it is checked before the disk is touched.
        if (!IsSafeName(sceneName))
        {
            Problem($"'{sceneName}' is not a scene name dialogue can be read for; the scene has no dialogue.");
            return empty;
        }
        var folder = Path.Combine(ContentRoot, "Dialogue", sceneName);
        if (!Directory.Exists(folder))
        {
            Problem($"No dialogue folder for scene '{sceneName}' ({folder}); the scene has no dialogue.");
            return empty;
        }
        // Resolved once for the scene, so the same speaker id leads to the same Character in each
        // language.
        var speakers = SpeakersFor(sceneName);
        // Two levels of null: a null list means the file was unusable, a null entry means one
        // conversation in a usable file was. The first is replaced as a whole, the second entry by
        // entry.
        var parsed = new List<Conversation?>?[Languages.Count];
        for (int i = 0; i < Languages.Count; i++)
            parsed[i] = ReadLanguage(Path.Combine(folder, Languages.Names[i] + ".json"), speakers);

        // Gaps are filled from English (or, without it, the first language that read).
        int reference = parsed[Languages.English] is not null ? Languages.English : Array.FindIndex(parsed, p => p is not null);
        // FindIndex gives -1 when no language could be read.
        if (reference < 0)
        {
            Problem($"Scene '{sceneName}' has no readable dialogue file in any language; it has no dialogue.");
            return empty;
        }
        var basis = parsed[reference]!;
        var cards = new CardDialogue[Languages.Count];
        for (int i = 0; i < Languages.Count; i++)
        {
            string language = Languages.Names[i];
            var own = parsed[i];
            if (own is null)
            {
                Problem($"Scene '{sceneName}': no usable {language} dialogue; showing {Languages.Names[reference]} instead.");
                // The loop below still runs over the borrowed list, because the reference may
                // itself hold null entries.
                own = basis;
            }
            else if (own.Count != basis.Count && i != reference)
            {
                Problem($"Scene '{sceneName}': {language} has {own.Count} conversations, {Languages.Names[reference]} has {basis.Count}."
                    + (own.Count < basis.Count ? " The missing ones are shown from it." : ""));
            }
            var card = new CardDialogue();
            // The longer list decides. With 3 own conversations and 5 in the reference, entries 3
            // and 4 come from the reference; with 6 against 5, entry 5 can only be the language's
            // own, so cards may differ in length.
            int count = Math.Max(own.Count, basis.Count);
            for (int n = 0; n < count; n++)
            {
                // The language's own conversation wins, then the reference's. A borrowed
                // conversation is the same object in several cards, so changing it through one
                // language changes it in the others.
                var conversation = n < own.Count ? own[n] : null;
                if (conversation is null && n < basis.Count)
                    conversation = basis[n];
                // Reached when the reference entry is broken too, or when n lies past its end. The
                // reference is not repaired from other languages: if English conversation 2 is
                // unreadable, a language with a good one keeps it, while English shows the
                // placeholder.
                if (conversation is null)
                {
                    Problem($"Scene '{sceneName}': conversation {n} is unusable in {language} and has nothing to stand in for it; it shows an empty line.");
                    // The placeholder keeps index n occupied and holds one line, because a
                    // conversation must not be empty.
                    conversation = new Conversation { Lines = { new Line() } };
                }
                card.dialogue.Add(conversation);
            }
            cards[i] = card;
        }
        return cards;
    }

    // The conversations of one file; a null entry is a conversation that could not be read. Null when the
    // file is missing or unreadable as a whole.
    private List<Conversation?>? ReadLanguage(string path, Dictionary<string, SpeakerEntry> speakers)
    {
        // The document is disposed on return, so only strings and new objects may leave this
        // method, not JsonElements.
        using var doc = ReadJson(path, "dialogue");
        if (doc is null)
            return null;
        var root = doc.RootElement;
        // The kind is tested first because TryGetProperty throws on an element that is not an
        // object.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("conversations", out var list)
            || list.ValueKind != JsonValueKind.Array)
        {
            Problem($"Dialogue file '{path}' has no \"conversations\" list; it is not used.");
            return null;
        }
        var result = new List<Conversation?>();
        int n = 0;
        foreach (var item in list.EnumerateArray())
        {
            // Null is added on purpose to hold the place: with the middle one of three broken, the
            // list is first, null, third, and the third keeps number 2.
            result.Add(ReadConversation(item, path, n, speakers));
            n++;
        }
        return result;
    }

    /// <summary>
    /// Null tells LoadScene to find a replacement. One usable line is enough to keep the
    /// conversation, and its skipped lines are not filled from another language.
    /// </summary>
    private Conversation? ReadConversation(JsonElement item, string path, int n, Dictionary<string, SpeakerEntry> speakers)
    {
        if (item.ValueKind != JsonValueKind.Object || !item.TryGetProperty("lines", out var lines)
            || lines.ValueKind != JsonValueKind.Array)
        {
            Problem($"Dialogue file '{path}': conversation {n} has no \"lines\" list; it is replaced.");
            return null;
        }
        var sentence = new Conversation();
        int k = 0;
        foreach (var lineItem in lines.EnumerateArray())
        {
            var line = ReadLine(lineItem, path, n, k, speakers);
            if (line is not null)
                sentence.Lines.Add(line);
            // Counts skipped lines too, so a logged line number is the zero-based position in the
            // file.
            k++;
        }
        // Keeps the rule that a conversation has at least one line; an empty "lines" list ends
        // here as well.
        if (sentence.Lines.Count == 0)
        {
            Problem($"Dialogue file '{path}': conversation {n} has no usable line; it is replaced.");
            return null;
        }
        return sentence;
    }

    /// <summary>
    /// Only a missing text costs the line, giving null. Trouble with the speaker still returns the
    /// line, without a portrait.
    /// </summary>
    private Line? ReadLine(JsonElement item, string path, int n, int k, Dictionary<string, SpeakerEntry> speakers)
    {
        string where = $"Dialogue file '{path}': conversation {n}, line {k}";
        if (item.ValueKind != JsonValueKind.Object)
        {
            Problem($"{where} is not an object; it is skipped.");
            return null;
        }
        // An empty string passes this test and gives a line with empty text.
        if (!item.TryGetProperty("text", out var text) || text.ValueKind != JsonValueKind.String)
        {
            Problem($"{where} has no \"text\" string; it is skipped.");
            return null;
        }
        var line = new Line { text = text.GetString() ?? "" };
        if (!item.TryGetProperty("speaker", out var speaker) || speaker.ValueKind != JsonValueKind.String)
        {
            Problem($"{where} has no \"speaker\" string; it shows no portrait.");
            return line;
        }
        string id = speaker.GetString() ?? "";
        if (!speakers.ContainsKey(id))
        {
            // The key holds only the id, so an undeclared speaker is reported once per library,
            // naming the first place met, however many lines or scenes use it.
            Once("speaker:" + id, $"Speaker '{id}' (first in {where}) is not in {SpeakersFileName}; their lines show no portrait.");
            line.character = UnknownCharacter(id);
            return line;
        }
        line.character = CharacterFor(id, speakers, where);
        return line;
    }

    /// <summary>
    /// The id itself serves as the name, since no entry supplies one. The "?" prefix keeps these
    /// apart from declared speakers in the shared cache.
    /// </summary>
    private Character UnknownCharacter(string id)
    {
        string key = "?" + id;
        if (!_characters.TryGetValue(key, out var character))
            _characters[key] = character = new Character { namechar = id };
        return character;
    }

    // One Character per declared speaker entry, made when first used; its portrait file is checked then.
    private Character CharacterFor(string id, Dictionary<string, SpeakerEntry> speakers, string where)
    {
        // The id must be in the dictionary; both callers check that first.
        var entry = speakers[id];
        // Origin is the path of the declaring file. A scene that redefines "monsieur" therefore
        // gets its own Character, while scenes using the shared entry share one.
        string key = entry.Origin + "|" + id;
        if (_characters.TryGetValue(key, out var known))
            return known;
        var character = new Character { namechar = entry.Name, names = entry.Names };
        if (entry.Portrait is { Length: > 0 } portrait)
        {
            var sprite = new Sprite(portrait, PortraitSize, PortraitSize);
            // The portrait name uses forward slashes, which are turned into the platform's
            // separator for the check. The sprite is attached only if the file exists; otherwise
            // imagechar stays null.
            if (File.Exists(Path.Combine(ArtRoot, ContentPaths.PictureFile(portrait).Replace('/', Path.DirectorySeparatorChar))))
                character.imagechar = sprite;
            else
                Once("portrait-file:" + key, $"Portrait '{portrait}' of speaker '{id}' has no drawing at art/{portrait}.svg; their lines show no portrait.");
        }
        else if (!entry.NoPortraitOnPurpose)
        {
            // Covers a portrait that is left out, empty or not a string. One written as null is
            // intended and stays silent.
            Once("portrait:" + key, $"Speaker '{id}' has no portrait in {entry.Origin}; their lines show none.");
        }
        _characters[key] = character;
        return character;
    }

    /// <summary>
    /// Reads the file on first use and then returns the same dictionary, which callers must not
    /// change.
    /// </summary>
    private Dictionary<string, SpeakerEntry> SharedSpeakers() =>
        _speakers ??= ReadSpeakers(Path.Combine(ContentRoot, "Dialogue", SpeakersFileName), required: true);

    /// <summary>
    /// Returns the shared dictionary itself when the scene adds nothing, and a merged copy
    /// otherwise. The copy is not cached, so each call for such a scene reads its file again.
    /// </summary>
    private Dictionary<string, SpeakerEntry> SpeakersFor(string sceneName)
    {
        var shared = SharedSpeakers();
        if (!IsSafeName(sceneName))
            return shared;
        var local = Path.Combine(ContentRoot, "Dialogue", sceneName, SpeakersFileName);
        if (!File.Exists(local))
            return shared;
        // Copied so that a scene's speakers stay out of other scenes. An override replaces the
        // whole entry: one that gives only a name does not inherit the shared portrait.
        var merged = new Dictionary<string, SpeakerEntry>(shared, StringComparer.Ordinal);
        foreach (var (id, entry) in ReadSpeakers(local, required: false))
            merged[id] = entry;
        return merged;
    }

    /// <summary>
    /// Returns a dictionary on every path, empty if the file cannot be used. A bad entry is dropped
    /// alone and the rest are kept.
    /// </summary>
    private Dictionary<string, SpeakerEntry> ReadSpeakers(string path, bool required)
    {
        var result = new Dictionary<string, SpeakerEntry>(StringComparer.Ordinal);
        // Checked ahead of ReadJson, which reports any missing file; this way an optional scene
        // file can be absent without a problem.
        if (!File.Exists(path))
        {
            if (required)
                Problem($"No speakers file at '{path}'; every line shows without a portrait.");
            return result;
        }
        using var doc = ReadJson(path, "speakers");
        if (doc is null)
            return result;
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Problem($"Speakers file '{path}' is not an object of speakers; it is not used.");
            return result;
        }
        foreach (var property in doc.RootElement.EnumerateObject())
        {
            var value = property.Value;
            if (value.ValueKind != JsonValueKind.Object)
            {
                Problem($"Speakers file '{path}': '{property.Name}' is not an object; the speaker is left out.");
                continue;
            }
            // A missing or non-string name falls back to the speaker's id.
            string name = value.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String
                ? n.GetString() ?? property.Name
                : property.Name;
            // Three outcomes: a string is kept as the portrait, an explicit null sets onPurpose,
            // and anything else leaves both at their defaults, which CharacterFor reports when the
            // speaker is first used.
            string? portrait = null;
            bool onPurpose = false;
            if (value.TryGetProperty("portrait", out var p))
            {
                if (p.ValueKind == JsonValueKind.String)
                    portrait = p.GetString();
                else if (p.ValueKind == JsonValueKind.Null)
                    onPurpose = true; // written as null: this speaker is shown without a face
                else
                    Problem($"Speakers file '{path}': the portrait of '{property.Name}' is not a text.");
            }
            // Assigning by index lets the last of two entries with the same id win, where Add
            // would throw.
            result[property.Name] = new SpeakerEntry(name, NamesOf(value, name, property.Name, path), portrait, onPurpose, path);
        }
        return result;
    }

    // The name in each language, in button order; the English name fills any language left out, so old files
    // with a "name" alone still read.
    private string[] NamesOf(JsonElement speaker, string english, string id, string path)
    {
        // Starts with English in each slot, so the result has full length on any path. With name
        // "Monsieur" and only a "Japan" entry, that slot becomes "ムッシュ" and the others stay
        // "Monsieur".
        var names = Enumerable.Repeat(english, Languages.Count).ToArray();
        if (!speaker.TryGetProperty("names", out var list))
            return names;
        if (list.ValueKind != JsonValueKind.Object)
        {
            Problem($"Speakers file '{path}': the names of '{id}' are not an object of languages; the English name is shown.");
            return names;
        }
        foreach (var item in list.EnumerateObject())
        {
            // The match is case-sensitive, so "japan" is reported as unknown and ignored.
            int index = IndexOfLanguage(item.Name);
            if (index < 0)
                Problem($"Speakers file '{path}': '{id}' has a name in '{item.Name}', which is not a language of the game.");
            else if (item.Value.ValueKind != JsonValueKind.String || (item.Value.GetString() ?? "").Trim().Length == 0)
                Problem($"Speakers file '{path}': the {item.Name} name of '{id}' is not a text; the English name is shown.");
            else
                names[index] = item.Value.GetString()!;
        }
        return names;
    }

    /// <summary>
    /// Gives the button index of a language, or -1 if no name matches exactly.
    /// </summary>
    private static int IndexOfLanguage(string name)
    {
        for (int i = 0; i < Languages.Count; i++)
        {
            if (string.Equals(Languages.Names[i], name, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Fills gaps by whole file, unlike LoadScene: a language with fewer captions than the
    /// reference keeps its shorter list.
    /// </summary>
    private IReadOnlyList<CardOpening> LoadCaptions(string folder)
    {
        // Stays all null for a rejected folder name, so the code below then gives each language an
        // empty card.
        var read = new CardOpening?[Languages.Count];
        if (IsSafeName(folder))
        {
            for (int i = 0; i < Languages.Count; i++)
                read[i] = ReadOpening(Path.Combine(ContentRoot, folder, Languages.Names[i] + ".json"));
        }
        else
        {
            Problem($"'{folder}' is not a caption folder name; the picture story has no text.");
        }
        // English if it was read, else the first language that was, else -1.
        int reference = read[Languages.English] is not null ? Languages.English : Array.FindIndex(read, r => r is not null);
        var result = new CardOpening[Languages.Count];
        for (int i = 0; i < Languages.Count; i++)
        {
            if (read[i] is { } own)
            {
                result[i] = own;
                continue;
            }
            if (reference >= 0)
                Problem($"No usable {Languages.Names[i]} captions in '{folder}'; showing {Languages.Names[reference]} instead.");
            // Languages that fall back share the reference's card object; without a reference,
            // each gets a new empty one.
            result[i] = reference >= 0 ? read[reference]! : new CardOpening();
        }
        // A rejected folder name has already been reported above, so it is not reported a second
        // time here.
        if (reference < 0 && IsSafeName(folder))
            Problem($"No readable captions in '{folder}' in any language; the picture story has no text.");
        return result;
    }

    /// <summary>
    /// Null means the file was unusable and makes the caller fall back. An empty "captions" list is
    /// a valid result, and that language then shows no captions.
    /// </summary>
    private CardOpening? ReadOpening(string path)
    {
        using var doc = ReadJson(path, "captions");
        if (doc is null)
            return null;
        if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty("captions", out var list)
            || list.ValueKind != JsonValueKind.Array)
        {
            Problem($"Captions file '{path}' has no \"captions\" list; it is not used.");
            return null;
        }
        var card = new CardOpening();
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // A skipped caption leaves no gap: from a text, a number and a text come two captions,
            // the last at index 1. The counter i still follows the position in the file for the
            // message.
            if (item.ValueKind == JsonValueKind.String)
                card.Lines.Add(item.GetString() ?? "");
            else
                Problem($"Captions file '{path}': caption {i} is not a text; it is skipped.");
            i++;
        }
        return card;
    }

    /// <summary>
    /// Returns null once the problem has been logged, so callers need not report it again.
    /// Otherwise the caller owns the document and must dispose it.
    /// </summary>
    private JsonDocument? ReadJson(string path, string what)
    {
        string text;
        try
        {
            // The file can still vanish before the read; that raises an IOException, which the
            // catch below turns into a logged problem.
            if (!File.Exists(path))
            {
                Problem($"No {what} file at '{path}'.");
                return null;
            }
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem($"The {what} file '{path}' could not be read ({e.Message}).");
            return null;
        }
        try
        {
            return JsonDocument.Parse(text, s_jsonOptions);
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            Problem($"The {what} file '{path}' is not valid JSON (line {line}): {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Accepts a single folder name only: "a/b" fails on its separator, the empty name on its
    /// length, and any name containing two dots in a row is refused, even "a..b".
    /// </summary>
    private static bool IsSafeName(string name) =>
        name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.Contains("..", StringComparison.Ordinal);

    /// <summary>
    /// Add returns false for a key already present, which silences repeats for the life of this
    /// library.
    /// </summary>
    private void Once(string key, string message)
    {
        if (_onceKeys.Add(key))
            Problem(message);
    }

    /// <summary>
    /// Does not filter repeats. The list is not thread-safe, so the caller must hold the lock.
    /// </summary>
    private void Problem(string message)
    {
        _problems.Add(message);
        Log.Warn(message);
    }

    /// <summary>
    /// A speaker as declared, before any Character is made. NoPortraitOnPurpose separates a
    /// portrait written as null from one left out, and Origin feeds both the cache key and the
    /// messages.
    /// </summary>
    private sealed record SpeakerEntry(string Name, IReadOnlyList<string> Names, string? Portrait, bool NoPortraitOnPurpose, string Origin);
}
