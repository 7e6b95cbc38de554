using System.Runtime.InteropServices;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Testing;

/// <summary>
/// The damaged data folders the game must start from every time: broken files, wrong value types, scene
/// numbers outside the scene table, a folder that cannot be written, a save that may not be read, what
/// stopped writes leave behind, and things that are not files where the save goes. The robustness tests and the
/// long runs in tools/ both use this table.
/// </summary>
public static class SaveDamages
{
    /// <summary>A whole save of a game in progress in the kitchen (scene 3), in French.</summary>
    public const string GoodSave = """
        {
          "version": 1,
          "ints": { "FirstTime": 1, "NumBtn": 0, "Partie": 1, "SceneNumber": 3, "indexD": 2 },
          "strings": { "localization": "French" }
        }
        """;

    /// <summary>Every case.</summary>
    public static IReadOnlyList<SaveDamage> All { get; } = new[]
    {
        Damaged("empty file", "", "it is empty"),
        Damaged("only spaces and line ends", " \n\t\r\n ", "it is empty"),
        Damaged("truncated in the middle", GoodSave[..(GoodSave.Length / 2)], "not valid JSON"),
        new SaveDamage
        {
            Name = "binary garbage",
            Make = folder => File.WriteAllBytes(PrefsIn(folder), Garbage(4096, seed: 7)),
            Logged = "not valid JSON",
            SetAside = true,
        },
        new SaveDamage
        {
            Name = "very large file (3 MB)",
            Make = folder => File.WriteAllText(PrefsIn(folder),
                "{\"version\":1,\"strings\":{\"pad\":\"" + new string('x', 3 * 1024 * 1024) + "\"}}"),
            Logged = "more than the 1048576",
            SetAside = true,
        },
        Damaged("a list instead of an object", "[1, 2, 3]", "its root is an array"),
        Damaged("a save from a newer version", """{"version":2,"ints":{"SceneNumber":3}}""", "this build reads version 1"),
        new SaveDamage
        {
            Name = "wrong value types",
            Make = folder => File.WriteAllText(PrefsIn(folder), """
                {"version":1,
                 "ints":{"SceneNumber":"three","NumBtn":true,"MusicStop":1.5,"Partie":null,"FirstTime":1},
                 "strings":{"localization":7,"NowDate":["03","2026"]}}
                """),
            Logged = "dropped: ints.SceneNumber",
        },
        Progress("scene number past the table", 99),
        Progress("negative scene number", -3),
        Progress("the credits' number (not a story scene)", 24),
        Progress("the largest int", int.MaxValue),
        new SaveDamage
        {
            Name = "unknown language and language button",
            Make = folder => File.WriteAllText(PrefsIn(folder),
                """{"version":1,"ints":{"FirstTime":1,"NumBtn":42},"strings":{"localization":"Klingon"}}"""),
            Logged = "No text table for saved language 'Klingon'",
        },
        new SaveDamage
        {
            Name = "read-only data folder",
            Make = MakeReadOnly,
            Logged = "could not write",
            OffersContinue = true,
            Writable = false,
            KeptAs = GoodSave,
            Undo = folder => SetReadOnly(folder, false),
        },
        new SaveDamage
        {
            // The progress is hidden, not lost: it must be there again once the mode is mended.
            Name = "a save the game may not read",
            Make = folder =>
            {
                File.WriteAllText(PrefsIn(folder), GoodSave);
                SetReadable(PrefsIn(folder), false);
            },
            Logged = "could not read",
            Writable = false,
            KeptAs = GoodSave,
            Undo = folder => SetReadable(PrefsIn(folder), true),
        },
        new SaveDamage
        {
            // Stopped between writing the temporary file and renaming it: that file is the newest save.
            Name = "a whole temporary file and no save",
            Make = folder => File.WriteAllText(PrefsIn(folder) + ".4242-7.tmp", GoodSave),
            Logged = "whole save a stopped write left",
            OffersContinue = true,
        },
        new SaveDamage
        {
            Name = "a half-written temporary file beside the save",
            Make = folder =>
            {
                File.WriteAllText(PrefsIn(folder), GoodSave);
                File.WriteAllText(PrefsIn(folder) + ".4242-8.tmp", GoodSave[..(GoodSave.Length / 3)]);
            },
            Logged = null,
            OffersContinue = true,
        },
        new SaveDamage
        {
            Name = "folders where temporary files go",
            Make = folder =>
            {
                File.WriteAllText(PrefsIn(folder), GoodSave);
                Directory.CreateDirectory(Path.Combine(PrefsIn(folder) + ".tmp", "inside"));
                Directory.CreateDirectory(Path.Combine(PrefsIn(folder) + ".4242-9.tmp", "inside"));
            },
            Logged = null,
            OffersContinue = true,
        },
        new SaveDamage
        {
            // Read back as it is, it must also be written back as the game goes on.
            Name = "a save just under the size limit",
            Make = folder => File.WriteAllText(PrefsIn(folder), JustUnderTheLimit()),
            Logged = null,
            OffersContinue = true,
        },
        new SaveDamage
        {
            Name = "a named pipe where the save goes",
            Make = folder => MakePipe(PrefsIn(folder)),
            Logged = "is not a regular file (a named pipe",
        },
    };

    /// <summary>The prefs file in a data folder.</summary>
    public static string PrefsIn(string folder) => Path.Combine(folder, FilePrefStore.FileName);

    private static SaveDamage Damaged(string name, string content, string reason) => new()
    {
        Name = name,
        Make = folder => File.WriteAllText(PrefsIn(folder), content),
        Logged = reason,
        SetAside = true,
    };

    private static SaveDamage Progress(string name, int scene) => new()
    {
        Name = name,
        Make = folder => File.WriteAllText(PrefsIn(folder),
            $$$"""{"version":1,"ints":{"SceneNumber":{{{scene}}},"Partie":2,"FirstTime":1,"NumBtn":2},"strings":{}}"""),
        Logged = $"\"SceneNumber\" is {scene}, not a story scene",
    };

    // A good save in a folder the game may not write (the run makes the mode hold for root too).
    private static void MakeReadOnly(string folder)
    {
        File.WriteAllText(PrefsIn(folder), GoodSave);
        SetReadOnly(folder, true);
    }

    // A good save, written without spaces, 100 bytes short of what a prefs file may hold. The menu adds its
    // few keys, and the game must still be able to write the file.
    private static string JustUnderTheLimit()
    {
        const string head = "{\"version\":1,\"ints\":{\"FirstTime\":1,\"NumBtn\":0,\"Partie\":1,\"SceneNumber\":3,\"indexD\":2},"
            + "\"strings\":{\"localization\":\"French\",\"notes\":\"";
        const string tail = "\"}}";
        const int size = 1_048_476; // 1 MB (1 048 576 bytes) less 100
        int pad = size - head.Length - tail.Length;
        return head + new string('x', pad) + tail;
    }

    private static void MakePipe(string path)
    {
        if (MakeFifo(path, 0b110_100_100) != 0)
            throw new IOException($"mkfifo '{path}' failed ({Marshal.GetLastPInvokeError()})");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    private static void SetReadable(string file, bool readable)
    {
        if (OperatingSystem.IsWindows())
            return;
        File.SetUnixFileMode(file, readable ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
    }

    private static void SetReadOnly(string folder, bool readOnly)
    {
        if (OperatingSystem.IsWindows())
            return;
        var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        File.SetUnixFileMode(folder, readOnly ? mode : mode | UnixFileMode.UserWrite);
    }

    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        // Make sure it does not start like JSON by chance.
        bytes[0] = 0xFF;
        return bytes;
    }
}
