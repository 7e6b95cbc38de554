namespace TomAndLea.Testing.Autopilot;

/// <summary>A scene the autopilot entered, with the saved keys as its first frame left them.</summary>
public readonly record struct SceneVisit(int Scene, int SceneNumber, int Partie, int IndexD)
{
    /// <inheritdoc />
    public override string ToString() => $"scene {Scene} (SceneNumber {SceneNumber}, Partie {Partie}, indexD {IndexD})";
}
