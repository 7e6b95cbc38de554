using System.Numerics;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// How one of the couple is drawn from parts: body and face files, their sizes in world units,
/// where the feet are and where the face sits (from the feet, facing right).
/// </summary>
public sealed record CharacterLook(string Art, Vector2 BodySize, Vector2 FeetPivot, Vector2 FaceSize, Vector2 FaceFromFeet)
{
    /// <summary>Art units per world unit: the art is drawn at 1080p, the camera shows 10 units of height.</summary>
    public const float ArtUnitsPerWorldUnit = 108f;

    /// <summary>Monsieur: 260 × 620 body, 140 × 120 face.</summary>
    public static readonly CharacterLook Monsieur = FromArt("monsieur", new Vector2(260, 620), new Vector2(0.577f, 0.026f),
        new Vector2(140, 120), new Vector2(32, 164));

    /// <summary>Madame: 240 × 520 body, 130 × 110 face.</summary>
    public static readonly CharacterLook Madame = FromArt("madame", new Vector2(240, 520), new Vector2(0.558f, 0.033f),
        new Vector2(130, 110), new Vector2(12, 120));

    /// <summary>Builds a look from art-unit measures: the face offset is from the body's centre, y up.</summary>
    public static CharacterLook FromArt(string art, Vector2 bodyArt, Vector2 feetPivot, Vector2 faceArt, Vector2 faceFromCentreArt)
    {
        var body = bodyArt / ArtUnitsPerWorldUnit;
        var centreFromFeet = new Vector2((0.5f - feetPivot.X) * body.X, (0.5f - feetPivot.Y) * body.Y);
        return new CharacterLook(art, body, feetPivot, faceArt / ArtUnitsPerWorldUnit,
            centreFromFeet + faceFromCentreArt / ArtUnitsPerWorldUnit);
    }
}
