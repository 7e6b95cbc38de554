using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>The epilogue's clips, loaded when the scene is built.</summary>
public sealed class AfterEndingSounds
{
    /// <summary>The bedroom door as the grandson comes in.</summary>
    public AudioClip GrandSonSound1 { get; } = AudioClip.Load("sounds/door_open");

    /// <summary>His cheer when Tom smiles at him.</summary>
    public AudioClip YayGrandSon { get; } = AudioClip.Load("sounds/murmur_grandson_yay");

    /// <summary>His groan when Tom does not wake.</summary>
    public AudioClip GroanGrandSon { get; } = AudioClip.Load("sounds/murmur_grandson_groan");

    /// <summary>Tom waking, puzzled.</summary>
    public AudioClip HuhSound { get; } = AudioClip.Load("sounds/murmur_monsieur_huh");

    /// <summary>Tom's content hum as he turns to the boy.</summary>
    public AudioClip MmmSound { get; } = AudioClip.Load("sounds/murmur_monsieur_hmm");

    /// <summary>Tom's slow breathing (a loop).</summary>
    public AudioClip Breath { get; } = AudioClip.Load("sounds/breath_sleep");

    /// <summary>The boy's steps on the wooden floor.</summary>
    public AudioClip Step { get; } = AudioClip.Load("sounds/footstep_wood_2");

    /// <summary>Birds in the garden beyond the window (a loop).</summary>
    public AudioClip Garden { get; } = AudioClip.Load("sounds/birds");
}
