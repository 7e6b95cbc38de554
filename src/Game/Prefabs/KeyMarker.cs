using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The marker keyboard and pad players choose with: a honey arrow that bobs over the button the primary key presses,
/// on a canvas above the scene's and below the dialogue panel (so a conversation hides it).
/// </summary>
public static class KeyMarker
{
    /// <summary>Name of the marker object.</summary>
    public const string Name = "KeyMarker";

    /// <summary>Builds the marker and the <see cref="KeyChoice"/> that moves it among <paramref name="choices"/>.</summary>
    public static KeyChoice Create(World world, IEnumerable<UiButton> choices)
    {
        var canvas = UiKit.Canvas(world, "KeyMarkerCanvas", sortOrder: 590);
        var marker = world.Create(Name, canvas);
        var arrow = UiKit.Image(marker, "KeyMarkerArrow", "ui/key_marker", Vector2.Zero, new Vector2(84f, 92f));
        arrow.Transform.LocalPosition = Vector3.Zero;
        arrow.GetComponent<UiImage>()!.TakesHits = false;
        var bob = new AnimClip("KeyMarkerBob", 0.9f, loop: true)
            .Position("KeyMarkerArrow", AnimEase.InOut, (0f, Vector3.Zero), (0.45f, new Vector3(0f, 12f, 0f)), (0.9f, Vector3.Zero));
        marker.AddComponent(new AnimController { Graph = AnimGraph.Create("KeyMarker").State("Bob", bob) });
        marker.SetActive(false);
        var choice = canvas.AddComponent(new KeyChoice { Marker = marker });
        choice.Choices.AddRange(choices);
        return choice;
    }
}
