using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Village.VillagePlay;

namespace TomAndLea.Game.Tests.Scenes.Village;

/// <summary>The street's props against the man who walks it: drawn at half his size, the street looks like a toy town.</summary>
[Collection(GameCollection.Name)]
public sealed class VillageScaleTests
{
    // Picture → the least and most of Monsieur's picture its height may be. His picture runs from under his heels to a
    // little over his cap, about 1.1 of the man: a door of 1.2 men is a little more than the picture, the planks
    // across the cave's mouth reach about his cap.
    public static TheoryData<string, float, float> Heights => new()
    {
        { "FlowerShopDoor", 1f, 1.3f },
        { "CaveBarrier", 0.8f, 1.15f },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void The_streets_things_stand_at_monsieurs_scale(string name, float least, float most)
    {
        using var game = Boot(0);
        game.Frames(2);
        float man = Drawn(game.Find(Player)).Height;
        float thing = Drawn(game.Find(name)).Height;
        Assert.InRange(thing / man, least, most);
    }

    [Fact]
    public void Lemons_head_shows_over_his_fence_and_the_shop_door_stands_on_the_pavement()
    {
        using var game = Boot(0);
        game.Frames(2);
        var lemon = Drawn(game.Find("Lemon"));
        var fence = Drawn(game.Find("LemonFence"));
        var door = Drawn(game.Find("FlowerShopDoor"));
        var man = Drawn(game.Find(Player));
        // World y grows upwards: a quarter of the dog above the fence is his head; his paws are behind it.
        Assert.True(lemon.Max.Y - fence.Max.Y > lemon.Height * 0.25f, $"Lemon's top {lemon.Max.Y:0.00}, the fence's {fence.Max.Y:0.00}");
        Assert.True(lemon.Min.Y > fence.Min.Y, $"Lemon's feet {lemon.Min.Y:0.00} show under the fence's foot {fence.Min.Y:0.00}");
        // The door's foot is the buildings' line on the pavement, just behind where his feet are.
        Assert.InRange(man.Min.Y - door.Min.Y, -0.6f, 0f);
    }

    // The union of what an object and its shown parts draw, in world units.
    private static Rect Drawn(SceneObject root)
    {
        Rect? all = null;
        foreach (var view in Views(root))
        {
            var b = view.WorldBounds;
            all = all is { } a ? Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)) : b;
        }
        Assert.True(all.HasValue, $"{root.Name} draws nothing");
        return all!.Value;
    }

    private static IEnumerable<SpriteView> Views(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            yield break;
        foreach (var v in o.GetComponents<SpriteView>())
        {
            if (v.Sprite is not null)
                yield return v;
        }
        foreach (var child in o.Children)
        {
            foreach (var v in Views(child))
                yield return v;
        }
    }
}
