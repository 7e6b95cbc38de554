/*
 * Checks the rules of eating at the pizza table by tapping as a player would: each piece or sip
 * adds an eighth to the bar, and a cover then blocks taps for about half a second. PizzaTable
 * boots the scene, reads the bar and offers Eat, which taps and waits for the cover to go, while a
 * bare Tap is used where the moment right after the tap matters. One test leaves the game out and
 * checks the geometry of the tap boxes from PizzaBuilder directly. The rest look at the glass, the
 * reactions of the couple and the music setting.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.PizzaTable;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>Eating at the pizza table: pieces, sips, the tap cover and the meal bar, all by tapping.</summary>
[Collection(GameCollection.Name)]
public sealed class PizzaMealTests
{
    [Fact]
    public void The_meal_starts_with_a_full_board_a_full_glass_and_an_empty_bar_and_saves_its_place()
    {
        using var game = Boot();
        // Boot stores the kitchen as the scene and 3 as IndexD, so finding the pizza scene and 0
        // here proves that the scene wrote both on entry.
        Assert.Equal(SceneIndex.Pizza, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0f, Fill(game));
        for (int k = 1; k <= PizzaBuilder.PieceCount; k++)
        {
            Assert.True(game.IsShown("PizzaPart" + k));
            Assert.True(game.IsShown("PizzaButton" + k));
        }
        Assert.True(game.IsShown("JusButton"));
        Assert.False(game.IsShown("HideButton"));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown("HomeBtn"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Each_button_eats_its_own_piece_once(int piece)
    {
        using var game = Boot();
        var button = "PizzaButton" + piece;
        // The position is taken while the button is still shown, because the later tap aims at the
        // place and the button will be gone by then.
        var at = game.World.Ui.ScreenPositionOf(game.Find(button));

        Eat(game, button);
        Assert.Equal(0.125f, Fill(game));
        for (int k = 1; k <= PizzaBuilder.PieceCount; k++)
        {
            // The expected value is false only for the eaten piece, so this also catches a button
            // wired to a neighbour's piece.
            Assert.Equal(k != piece, game.IsShown("PizzaPart" + k));
            Assert.Equal(k != piece, game.IsShown("PizzaButton" + k));
        }

        // Where the piece was, a second tap finds nothing to eat.
        game.TapAt(at);
        // Gives a late effect time to reach the bar before it is read again.
        game.Seconds(0.6f);
        Assert.Equal(0.125f, Fill(game));
        Assert.False(game.IsShown("HideButton"));
    }

    [Fact]
    public void The_tap_boxes_of_the_pieces_never_overlap_and_each_lies_on_its_own_piece()
    {
        // The geometry counts pieces from 0 while the buttons count from 1, which is why the
        // message adds one to both.
        for (int a = 0; a < PizzaBuilder.PieceCount; a++)
        {
            var (ca, sa) = PizzaBuilder.TapBox(a);
            // Starting at a + 1 tests each pair once and never a box against itself: 28 pairs for
            // eight pieces.
            for (int b = a + 1; b < PizzaBuilder.PieceCount; b++)
            {
                var (cb, sb) = PizzaBuilder.TapBox(b);
                // Two boxes are clear of each other if, on either axis, their centres are at least
                // half their summed sizes apart. Widths of 80 and 60 need 70 between centres;
                // boxes that just touch pass.
                bool apart = MathF.Abs(ca.X - cb.X) >= (sa.X + sb.X) / 2f || MathF.Abs(ca.Y - cb.Y) >= (sa.Y + sb.Y) / 2f;
                Assert.True(apart, $"the boxes of pieces {a + 1} and {b + 1} overlap");
            }
            // Every corner of the box is in the piece's eighth of the pizza: angle on its ellipse, clockwise from the top.
            foreach (var (dx, dy) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                // A box is given by its centre and full size, so each corner is half the size
                // away, with the signs choosing which corner.
                var corner = ca - PizzaBuilder.PizzaCentre + new System.Numerics.Vector2(dx * sa.X, dy * sa.Y) / 2f;
                // Dividing by 250 and 122 turns the ellipse into a circle. With x passed first,
                // the angle starts at the top and grows to the right: (0, 122) gives 0° and (250,
                // 0) gives 90°.
                float angle = MathF.Atan2(corner.X / 250f, corner.Y / 122f) * 180f / MathF.PI;
                // Atan2 gives negative angles on the left half, so -45° becomes 315° and fits the
                // 0 to 360 count of the slices.
                if (angle < 0f)
                    angle += 360f;
                // Slice a covers 45° from a × 45, so a = 2 runs from 90° to 135°. Both ends are
                // included.
                Assert.InRange(angle, a * 45f, (a + 1) * 45f);
            }
        }
    }

    [Theory]
    [InlineData("PizzaButton2")]
    [InlineData("JusButton")]
    public void Taps_while_the_cover_is_up_do_nothing(string second)
    {
        using var game = Boot();
        game.Tap("PizzaButton1");
        Assert.True(game.IsShown("HideButton"));
        // At 0.3 s the half-second cover is still up, so this second tap must land on it.
        game.Seconds(0.3f);
        game.Tap(second);
        Assert.Equal(0.125f, Fill(game));
        // Looks at whatever the blocked tap aimed at: the glass must still be there, or piece 2
        // must be uneaten.
        Assert.True(game.IsShown(second == "JusButton" ? "JusButton" : "PizzaPart2"));
        Assert.False(Glass(game).GetBool("Mouth"));

        // Half a second after the bite the cover goes, and the same tap works.
        Assert.True(game.RunUntil(() => !game.IsShown("HideButton"), 0.3f));
        // The same tap now counts, taking the bar from one eighth to two. A blocked tap that had
        // been queued would have raised it earlier.
        game.Tap(second);
        Assert.Equal(0.25f, Fill(game));
    }

    [Fact]
    public void Two_sips_fill_the_bar_twice_and_the_third_tap_only_puts_the_empty_glass_away()
    {
        using var game = Boot();
        Eat(game, "JusButton");
        Assert.Equal(0.125f, Fill(game));
        Eat(game, "JusButton");
        Assert.Equal(0.25f, Fill(game));
        Assert.False(Glass(game).GetBool("Trash"));
        // Lets the second sip's animation finish, since the sprite is read only after the glass
        // has come back.
        game.Seconds(1.2f);
        Assert.Equal("pizza/juice_glass_empty", game.Get<Engine.Rendering.SpriteView>("JusObject").Sprite!.Name);

        // The flags and the cover are read straight after the tap, so a bare Tap is used and not
        // Eat, whose wait could hide a cover that came up briefly.
        game.Tap("JusButton");
        Assert.True(Glass(game).GetBool("Trash"));
        Assert.False(game.IsShown("HideButton"));
        Assert.False(Glass(game).GetBool("Mouth"));
        // A tap again while it goes: still no sip, still no cover.
        game.Tap("JusButton");
        Assert.False(game.IsShown("HideButton"));
        game.Seconds(1f);
        Assert.Equal(0.25f, Fill(game));
        // The glass's button goes with it, while the pieces stay and can still finish the meal.
        Assert.False(game.IsShown("JusButton"));
        Assert.True(game.IsShown("PizzaButton1"));
    }

    [Fact]
    public void Each_sip_lifts_the_glass_to_his_moustache_and_brings_it_back_lower()
    {
        using var game = Boot();
        var glass = game.Find("JusObject");
        var rest = glass.Transform.Position;
        var monsieur = game.Get<AnimController>("Monsieur");

        game.Tap("JusButton");
        // 0.2 s catches the glass at his mouth; one second more and the sip is over.
        game.Seconds(0.2f);
        Assert.True(glass.Transform.Position.Y > rest.Y + 2f, "the glass did not rise to his mouth");
        Assert.True(monsieur.IsInState("Sip"));
        Assert.True(game.IsShown("SipFingers"));
        game.Seconds(1f);
        // An exact comparison: the glass must land where it started, as a small error on each sip
        // would let it drift.
        Assert.Equal(rest, glass.Transform.Position);
        Assert.False(monsieur.IsInState("Sip"));
        Assert.False(game.IsShown("SipFingers"));
        Assert.Equal("pizza/juice_glass_two_thirds", game.Get<Engine.Rendering.SpriteView>("JusObject").Sprite!.Name);
        Assert.Contains(game.Audio.Played, p => p.ClipName.EndsWith("sip", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bite_crunches_and_pulses_the_bar_and_the_couple_react()
    {
        using var game = Boot();
        var pulse = game.Get<AnimController>("BarPulse");
        var glow = game.Get<AnimController>("BlueBar");

        game.Tap("PizzaButton5");
        // Read right after the tap, because both flags are lowered again by the time the animation
        // has played once.
        Assert.True(pulse.GetBool("BarAnim"));
        Assert.True(glow.GetBool("BlueBarAnim"));
        Assert.True(game.Get<AnimController>("Monsieur").IsInState("Bite"));
        // At 0.7 s he has moved on from biting to chewing and she has had time to smile.
        game.Seconds(0.7f);
        // The pulse and the glow have played once and lowered their flags, ready for the next bite.
        Assert.False(pulse.GetBool("BarAnim"));
        Assert.False(glow.GetBool("BlueBarAnim"));
        Assert.True(pulse.IsInState("Idle"));
        Assert.True(game.Get<AnimController>("Monsieur").IsInState("Chew"));
        Assert.True(game.Get<AnimController>("Madame").IsInState("Smile"));
        Assert.Contains(game.Audio.Played, p => p.ClipName.EndsWith("bite", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_music_follows_the_music_setting(int musicStop, bool playing)
    {
        // The setting is stored before the scene starts, so this checks that the music reads it on
        // entry: 0 plays and 1 stays silent.
        using var game = Boot(musicStop: musicStop);
        Assert.Equal(playing, game.Get<Engine.Audio.SoundSource>("Music").IsPlaying);
    }
}
