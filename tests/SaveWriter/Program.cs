using System.Globalization;
using System.Text;
using TomAndLea.Engine.Saves;

namespace TomAndLea.SaveWriter;

/// <summary>
/// Writes prefs to a folder as fast as it can until it is killed. The save tests kill it at random
/// moments and check the file left behind is whole. Each round carries on from the number on disk.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: TomAndLea.SaveWriter <folder>");
            return 2;
        }

        var store = new FilePrefStore(args[0]);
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
