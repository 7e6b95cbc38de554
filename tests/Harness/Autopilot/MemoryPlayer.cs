using TomAndLea.Testing.Screen;

namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// Plays a memory game from the screen alone: it notes the picture of every card it has seen face up, takes a pair
/// it knows when there is one, and otherwise turns a card it has not seen yet, then its partner if it knows it.
/// </summary>
public sealed class MemoryPlayer
{
    private readonly Dictionary<string, string> _faces = new(StringComparer.Ordinal);
    private string? _first;

    /// <summary>The card to turn next, or null when no game is seen or no card lies face down.</summary>
    public string? Next(ScreenView view, MemoryPlan plan)
    {
        var down = new List<string>();
        foreach (var card in plan.Cards)
        {
            if (!view.Shows(card))
                continue;
            string? face = FaceOf(view, card);
            if (face is not null)
                _faces[card] = face;
            else if (view.Elements.Any(e => e.Name == plan.Back && e.IsPartOf(card)))
                down.Add(card);
        }
        if (down.Count == 0)
            return null;

        // A first card that shows its face waits for its partner; one that did not turn starts the try again.
        if (_first is not null && FaceOf(view, _first) is { } firstFace)
        {
            string partner = down.FirstOrDefault(c => _faces.GetValueOrDefault(c) == firstFace)
                ?? down.FirstOrDefault(c => !_faces.ContainsKey(c))
                ?? down[0];
            _first = null;
            return partner;
        }
        var known = down.Where(_faces.ContainsKey).GroupBy(c => _faces[c]).FirstOrDefault(g => g.Count() >= 2);
        _first = known?.First() ?? down.FirstOrDefault(c => !_faces.ContainsKey(c)) ?? down[0];
        return _first;
    }

    // The card itself is drawn only while it lies face up; face down, only its back is.
    private static string? FaceOf(ScreenView view, string card) =>
        view.Elements.FirstOrDefault(e => e.Name == card && e.Picture is not null)?.Picture;
}
