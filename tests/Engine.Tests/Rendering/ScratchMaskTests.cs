/*
 * Checks how ScratchMask turns round stamps given in world units into the share of the sprite that
 * has been scratched away. Card builds a 10 × 10 sprite with a mask on it; the tests add stamps
 * and read ClearedFraction, Stamps and Version. Stamps are held in the sprite's own space, so the
 * results have to follow the card when it moves or is scaled.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Rendering;

[Collection("World")]
public sealed class ScratchMaskTests
{
    private static ScratchMask Card(World world, Vector3 position, float scale = 1f)
    {
        var card = world.Create("Card");
        card.Transform.Position = position;
        card.Transform.LocalScale = new Vector3(scale, scale, 1f);
        card.AddComponent<SpriteView>().Sprite = new Sprite("test/cover", 10f, 10f);
        return card.AddComponent<ScratchMask>();
    }

    [Theory]
    // stamp (world, relative to the card's centre), radius, expected share of the 10 × 10 card
    [InlineData(0f, 0f, 2f, 0.12566f)] // π · 2² / 100
    [InlineData(0f, 0f, 20f, 1f)] // bigger than the card
    [InlineData(5f, 5f, 2f, 0.03142f)] // a quarter of the circle lies on the card's corner
    [InlineData(30f, 0f, 2f, 0f)] // off the card
    public void Cleared_fraction_is_the_scratched_share_of_the_sprite(float x, float y, float radius, float expected)
    {
        var world = new TestWorld().Start();
        // The card is far from the origin, so a stamp taken as card-local by mistake would land
        // off it and clear nothing.
        var mask = Card(world, new Vector3(100f, -20f, 0f));

        mask.AddStamp(new Vector2(100f + x, -20f + y), radius);

        Assert.Equal(expected, mask.ClearedFraction(128), 0.005f);
    }

    [Fact]
    public void Overlapping_stamps_count_once_and_clearing_makes_the_cover_whole()
    {
        var world = new TestWorld().Start();
        var mask = Card(world, Vector3.Zero);
        Assert.Equal(0f, mask.ClearedFraction());

        mask.AddStamp(new Vector2(-2.5f, 0f), 2f);
        float one = mask.ClearedFraction(64);
        mask.AddStamp(new Vector2(-2.5f, 0f), 2f);
        // This one reaches 0.5 + 1 = 1.5 from the first stamp's centre, inside its radius of 2, so
        // it adds nothing.
        mask.AddStamp(new Vector2(-2.5f, 0.5f), 1f);
        Assert.Equal(one, mask.ClearedFraction(64));
        // A mirror image of the first stamp. The two don't touch (x from 0.5 to 4.5 against -4.5
        // to -0.5), so the share doubles.
        mask.AddStamp(new Vector2(2.5f, 0f), 2f);
        Assert.Equal(2f * one, mask.ClearedFraction(64), 1e-5f);

        int version = mask.Version;
        mask.ClearStamps();
        Assert.Equal(0f, mask.ClearedFraction(64));
        Assert.Empty(mask.Stamps);
        // The version has to rise on clearing too, not fall back with the emptied list.
        Assert.True(mask.Version > version);
    }

    [Fact]
    public void Stamps_are_kept_in_the_sprite_so_they_move_and_scale_with_it()
    {
        var world = new TestWorld().Start();
        var mask = Card(world, new Vector3(4f, 4f, 0f), scale: 2f);

        // A world radius of 2 on a card drawn twice as big is 1 unit of the picture.
        mask.AddStamp(new Vector2(4f, 4f), 2f);
        var stamp = Assert.Single(mask.Stamps);
        Assert.Equal(new Vector2(4f, 4f), stamp.Position);
        Assert.Equal(Vector2.Zero, stamp.LocalPosition);
        Assert.Equal(1f, stamp.LocalRadius, 1e-5f);
        float share = mask.ClearedFraction(128);
        Assert.Equal(MathF.PI / 100f, share, 0.005f);

        // The stamp goes along with the card. Held at its world point it would now be 54 units
        // away in x, and the share would drop to 0.
        mask.Transform.Position = new Vector3(-50f, 0f, 0f);
        Assert.Equal(share, mask.ClearedFraction(128));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_bad_stamp_is_ignored_with_a_warning(float radius)
    {
        using var log = new LogCapture();
        var world = new TestWorld().Start();
        var mask = Card(world, Vector3.Zero);

        mask.AddStamp(Vector2.Zero, radius);
        // The radius is fine here; the NaN position alone must be enough to refuse the stamp.
        mask.AddStamp(new Vector2(float.NaN, 0f), 1f);

        Assert.Empty(mask.Stamps);
        Assert.Equal(2, log.Warnings.Count);
    }

    [Fact]
    public void Without_a_sprite_nothing_counts_as_scratched()
    {
        using var log = new LogCapture();
        var world = new TestWorld().Start();
        var mask = world.Create("Bare").AddComponent<ScratchMask>();
        mask.AddStamp(Vector2.Zero, 5f);

        Assert.Equal(0f, mask.ClearedFraction());
        // AddStamp and ClearedFraction log one warning between them, not one each.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_cloned_mask_has_its_own_stamps()
    {
        var world = new TestWorld().Start();
        var mask = Card(world, Vector3.Zero);
        mask.AddStamp(Vector2.Zero, 1f);

        var copy = world.Clone(mask.SceneObject).GetComponent<ScratchMask>()!;
        copy.AddStamp(new Vector2(3f, 3f), 1f);

        Assert.Single(mask.Stamps);
        // One stamp came with the clone and one was added. A list shared by both masks would show
        // two on the original as well.
        Assert.Equal(2, copy.Stamps.Count);
    }
}
