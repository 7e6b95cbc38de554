using System.Globalization;
using System.Text;
using TomAndLea.Engine.Saves;

namespace TomAndLea.SaveWriter;

/// <summary>
/// Helper process for the save tests.
/// <list type="bullet">
/// <item><c>&lt;folder&gt;</c>: writes prefs as fast as it can until it is killed; the tests kill it at random
/// moments and check the file left behind is whole. Each round carries on from the number on disk.</item>
/// <item><c>hold &lt;folder&gt; &lt;scene&gt;</c>: starts as the game does (the folder's lock first), saves
/// "SceneNumber" = scene, says "ready" and runs until its input closes.</item>
/// <item><c>open &lt;folder&gt;</c>: opens the folder, prints the "SceneNumber" it read, then sets it to 1
/// as a new game would, flushes, and prints whether that change is still unwritten.</item>
/// </list>
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        return args switch
        {
            [string folder] => WriteUntilKilled(folder),
            ["hold", string folder, string scene] => Hold(folder, int.Parse(scene, CultureInfo.InvariantCulture)),
            ["open", string folder] => OpenOnce(folder),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: TomAndLea.SaveWriter <folder> | hold <folder> <scene> | open <folder>");
        return 2;
    }

    private static int WriteUntilKilled(string folder)
    {
        var store = new FilePrefStore(folder);
        int n = store.GetInt("SceneNumber", 0);
        while (true)
        {
            n++;
            store.SetInt("SceneNumber", n);
            store.SetString("Stamp", StampFor(n));
            store.Flush();
            if (store.IsDirty)
            {
                Console.Error.WriteLine("write failed at " + n.ToString(CultureInfo.InvariantCulture));
                return 1;
            }
            // Printed only once the write is done, so the file holds at least this number.
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static int Hold(string folder, int scene)
    {
        using var instance = InstanceLock.TryTake(folder);
        if (instance is null)
        {
            Console.Error.WriteLine(InstanceLock.AlreadyRunningMessage(folder));
            return InstanceLock.AlreadyRunningExitCode;
        }
        var store = new FilePrefStore(folder);
        store.SetInt("SceneNumber", scene);
        store.Flush();
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
        while (Console.In.ReadLine() is not null)
        {
        }
        store.Flush();
        return 0;
    }

    private static int OpenOnce(string folder)
    {
        var store = new FilePrefStore(folder);
        Console.Out.WriteLine("scene " + store.GetInt("SceneNumber", -1).ToString(CultureInfo.InvariantCulture));
        store.SetInt("SceneNumber", 1);
        store.Flush();
        Console.Out.WriteLine("unwritten " + (store.IsDirty ? "yes" : "no"));
        return 0;
    }

    /// <summary>A few KB that depend on n, so a file mixing two writes shows up. The tests rebuild it the same way.</summary>
    private static string StampFor(int n)
    {
        string piece = n.ToString("D8", CultureInfo.InvariantCulture) + "|";
        var text = new StringBuilder(piece.Length * 512);
        for (int i = 0; i < 512; i++)
            text.Append(piece);
        return text.ToString();
    }
}
