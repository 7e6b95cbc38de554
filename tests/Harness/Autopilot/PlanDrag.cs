using System.Numerics;

namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// What a plan drags, read off the pictures: a thing of one of <see cref="Kinds"/> seen in <see cref="From"/> is
/// dragged onto the picture of the same kind seen in <see cref="To"/> that nothing of that kind covers yet.
/// </summary>
/// <param name="From">Where the things to drag are seen (an object whose parts they are).</param>
/// <param name="To">Where the pictures of where they go are seen.</param>
/// <param name="Kinds">The names of the kinds, as the pictures show them.</param>
/// <param name="At">Where on a picture's seen rectangle to let go, 0..1 from the bottom left.</param>
public sealed record PlanDrag(string From, string To, IReadOnlyList<string> Kinds, Vector2 At);
