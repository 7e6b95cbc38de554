namespace TomAndLea.Engine.Animation;

/// <summary>How a track moves between two keys.</summary>
public enum AnimEase
{
    /// <summary>Straight line between keys.</summary>
    Linear,

    /// <summary>Starts and ends each segment gently.</summary>
    InOut,

    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}
