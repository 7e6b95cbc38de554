using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Scenes.Morning.AtHome;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Morning.AtHome.MorningNames;
using static TomAndLea.Game.Tests.Scenes.Morning.MorningPlay;

namespace TomAndLea.Game.Tests.Scenes.Morning;

/// <summary>The morning's taps (the alarm, the calendar) and the cooking stick, played with the pointer.</summary>
[Collection(GameCollection.Name)]
public sealed class MorningTapsAndStickTests
{
    private static Joystick Stick(GameHarness game) => game.Get<Joystick>(MorningNames.Knob);

    private static Vector2 KnobOnScreen(GameHarness game)
    {
        var p = Stick(game).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private static (float X, float Y) Axes() => (InputAxes.GetAxis("Horizontal"), InputAxes.GetAxis("Vertical"));

    [Fact]
    public void The_alarm_takes_one_tap_once_it_rings_and_the_calendar_one_tap()
    {
        using var game = Boot();
        var ring = game.Get<SoundSource>(Alarm);

        // Before it rings, a tap on the clock does nothing.
        game.Seconds(1.5f);
        game.Tap(AlarmButton);
        Assert.Equal(0, Played(game, "ui_pop"));
        Assert.False(ring.IsPlaying);

        TapAlarm(game);
        Assert.False(ring.IsPlaying);
        Assert.Equal(1, Played(game, "ui_pop"));
        game.Tap(AlarmButton);
        Assert.Equal(1, Played(game, "ui_pop"));

        TapCalendar(game);
        Assert.Equal(2, Played(game, "ui_pop"));
        Assert.True(Anim(game, Calendar).GetBool("Close"));
        game.Frame();
        game.Tap(CalendarButton);
        Assert.Equal(2, Played(game, "ui_pop"));

        // One conversation, four seconds after the first tap, not a second one after the second.
        game.Seconds(3.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.3f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.Equal(1, Played(game, "murmur_monsieur_huh"));
    }

    [Fact]
    public void Letting_go_puts_the_knob_back_and_both_axes_to_zero_and_keeps_the_cooking()
    {
        using var game = Boot();
        PlayToTheCooking(game);
        var start = KnobOnScreen(game);

        Stir(game, 50, release: false);
        Assert.NotEqual(start, KnobOnScreen(game));
        Assert.NotEqual((0f, 0f), Axes());
        // The knob stays within 100 units of its start on each axis.
        Assert.InRange(KnobOnScreen(game).X - start.X, -100f, 100f);
        Assert.InRange(KnobOnScreen(game).Y - start.Y, -100f, 100f);

        game.Input.PointerDown = false;
        game.Frame();
        Assert.Equal(start, KnobOnScreen(game));
        Assert.Equal((0f, 0f), Axes());
        Assert.Equal(0.2f, Joystick.Energy, 4);
        Assert.Equal(50, Stick(game).Opacity);
        Assert.Equal(50, game.Get<UiImage>(Omelette).Color.A);
        game.Seconds(0.1f);
        Assert.Equal(0.2f, game.Get<UiImage>(TomAndLea.Game.Prefabs.MealBar.FillName).FillAmount, 4);
        Assert.False(Stick(game).IsCooked);
    }

    [Fact]
    public void A_press_without_a_drag_cooks_nothing_and_moves_nothing()
    {
        using var game = Boot();
        PlayToTheCooking(game);
        var start = KnobOnScreen(game);

        game.Input.PointerPosition = start;
        game.Input.PointerDown = true;
        game.Seconds(1f);
        Assert.Equal(0f, Joystick.Energy);
        Assert.Equal(0, Stick(game).Opacity);
        Assert.Equal(start, KnobOnScreen(game));
        Assert.Equal((0f, 0f), Axes());
        game.Input.PointerDown = false;
        game.Frame();
        Assert.Equal(0f, Joystick.Energy);
    }

    [Fact]
    public void The_end_comes_once_in_the_fixed_step_after_the_250th_stir_and_the_stirs_before_it_count()
    {
        // A frame is a sixtieth of a second and the fixed step a fiftieth, so one frame in six has no fixed step;
        // waiting 0 to 5 frames before stirring puts the 250th stir before each kind of frame.
        var latecomers = new List<int>();
        for (int wait = 0; wait < 6; wait++)
        {
            using var game = Boot();
            PlayToTheCooking(game);
            game.Frames(wait);
            var stick = Stick(game);
            var start = KnobOnScreen(game);
            int pops = Played(game, "ui_pop");
            game.Input.PointerPosition = start;
            game.Input.PointerDown = true;
            game.Frame();

            int stirs = 0, frames = 0;
            while (!stick.IsCooked)
            {
                Assert.True(++frames < 400, "the omelette never cooked");
                float a = frames * 0.5f;
                game.Input.PointerPosition = start + 80f * new Vector2(MathF.Cos(a), MathF.Sin(a));
                bool before = stick.IsCooked;
                game.Frame();
                // The frame that serves runs its fixed step before the pointer: its drag comes too late.
                if (!stick.IsCooked && !before)
                    stirs++;
            }
            Assert.InRange(stirs, 250, 252);
            latecomers.Add(stirs - 250);
            Assert.Equal(stirs, stick.Opacity);
            Assert.Equal(stirs * 0.004f, Joystick.Energy, 4);
            Assert.Equal(255, game.Get<UiImage>(Omelette).Color.A);
            Assert.Equal(pops + 1, Played(game, "ui_pop"));
            Assert.True(Anim(game, Pan).GetBool("Close"));
            Assert.Equal(new Vector3(250f, 250f, 0f), stick.Transform.LocalPosition);

            // After the end the stick ignores drags and stays put away.
            for (int i = 0; i < 30; i++)
            {
                game.Input.PointerPosition = start + new Vector2(60f, -40f) * (i % 2);
                game.Frame();
            }
            game.Input.PointerDown = false;
            game.Frame();
            Assert.Equal(stirs, stick.Opacity);
            Assert.Equal(new Vector3(250f, 250f, 0f), stick.Transform.LocalPosition);
            Assert.Equal(pops + 1, Played(game, "ui_pop"));
            Assert.Equal((0f, 0f), Axes());
        }
        // Some run had a stir between the 250th and the fixed step that served, and it counted.
        Assert.Contains(latecomers, n => n > 0);
        Assert.Contains(latecomers, n => n == 0);
    }
}
