namespace TomAndLea.Game.Prefabs;

/// <summary>The names of the super hero's parts, shared by the forest and the garden he comes back to.</summary>
public static class SuperHeroNames
{
    /// <summary>The hero: the group shown in place of Monsieur's own body.</summary>
    public const string SuperMan = "SuperMan";

    /// <summary>The hero's body, which turns to face left or right and runs and jumps ("Repot", "Jump").</summary>
    public const string Body = "bodyForest";

    /// <summary>The part that carries the pose's picture.</summary>
    public const string Figure = "HeroFigure";

    /// <summary>His grin.</summary>
    public const string Face = "HeroFace";
}
