using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>Hands the controls over once the first two conversations are read ("indexD" 2).</summary>
public sealed class StartChapter1 : SceneScript
{
    /// <summary>Set once the controls have been handed over.</summary>
    public bool check2;

    /// <summary>The movement controls.</summary>
    public SceneObject? arrows;

    /// <summary>The player character, whose walking script is off until now.</summary>
    public SceneObject? Carl;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (check2 || PrefStore.GetInt(GameKeys.IndexD) != 2)
            return;
        check2 = true;
        arrows?.SetActive(true);
        if (Carl?.GetComponent<PlayerMovement>() is { } movement)
            movement.Enabled = true;
    }
}
