using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell.Zones;

using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>
/// A sensor that walks with Monsieur: the first time it meets the painting ("Tableau"), the young couple in the
/// frame smile, he stops to look, the camera leans toward the picture, and he turns back to the room.
/// </summary>
public sealed class Collisions : SceneScript, IContentReferences
{
    /// <summary>The painting's controller ("Do").</summary>
    public AnimController? Tableau;

    /// <summary>The camera's controller ("DoTransition").</summary>
    public AnimController? CameraTrans;

    /// <summary>Monsieur's body controller ("Repot").</summary>
    public AnimController? CharAnim;

    /// <summary>Shown when the painting reacts.</summary>
    public SceneObject? Walls;

    /// <summary>Monsieur's tired eyes, gone once he has seen the painting.</summary>
    public SceneObject? ManEyesDis;

    /// <summary>The sensor's own trigger, turned off after the first contact.</summary>
    public Collider2D? Col;

    /// <summary>Plays Monsieur's murmurs.</summary>
    public SoundSource? audiosrc1;

    /// <summary>Plays the painting's sound.</summary>
    public SoundSource? audiosrc2;

    /// <summary>His surprise.</summary>
    public AudioClip? audioclp1;

    /// <summary>His fond "hmm".</summary>
    public AudioClip? audioclp2;

    /// <summary>The painting's chime.</summary>
    public AudioClip? audioclp3;

    /// <inheritdoc />
    protected override void OnStart() => Col = GetComponent<Collider2D>();

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!ActionZone.Is(other, LivingRoomNames.Painting) || Col is not { Enabled: true })
            return;
        Col.Enabled = false;
        Tableau?.SetBool("Do", true);
        StartSequence(Turn(), "Turn");
        Walls?.SetActive(true);
        audiosrc2.PlayOnce(audioclp3);
    }

    /// <summary>Animation event: the sensor retires (it hides its own object).</summary>
    public void SetWomenDisable() => SceneObject.SetActive(false);

    private IEnumerator<Wait> Turn()
    {
        yield return Wait.ForSeconds(0.5f);
        ManEyesDis?.SetActive(false);
        audiosrc1.PlayOnce(audioclp1);
        yield return Wait.ForSeconds(0.5f);
        CharAnim?.SetBool("Repot", true);
        CameraTrans?.SetBool("DoTransition", true);
        yield return Wait.ForSeconds(2f);
        audiosrc1.PlayOnce(audioclp2);
        if (CharAnim is not null)
            CharAnim.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(audioclp1, audioclp2, audioclp3);
}
