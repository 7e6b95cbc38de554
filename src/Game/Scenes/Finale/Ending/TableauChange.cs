namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>
/// One change of tableau: from tableau <see cref="From"/> (0-based) to the next, the veil's opacity (0 to 1), where
/// the camera goes (a null y keeps it), whether the particles show, and which dream effect (1 or 2) comes with it.
/// </summary>
public readonly record struct TableauChange(int From, float Veil, float CameraX, float? CameraY, bool Particles, int DreamEffect);
