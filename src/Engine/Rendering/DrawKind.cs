namespace TomAndLea.Engine.Rendering;

/// <summary>What a <see cref="DrawItem"/> draws.</summary>
public enum DrawKind
{
    /// <summary>A <see cref="SpriteView"/> (with its <see cref="ScratchMask"/> if the object has one).</summary>
    Sprite,

    /// <summary>A <see cref="WorldText"/>.</summary>
    Text,

    /// <summary>The particles of a <see cref="ParticleEmitter"/>.</summary>
    Particles,
}
