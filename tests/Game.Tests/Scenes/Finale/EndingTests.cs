/*
 * Plays scene 21 in a booted game and checks, at chosen moments, what is on show, which animator
 * flags are set and what the store holds. The helpers come from EndingPlay: Boot starts the scene,
 * and Read plays a number of conversations and returns at the last close, from which the next
 * effects are timed. Timings are bracketed by a check just before the moment and another just
 * after it. The twelfth close starts the speed game, which lowers Time.TimeScale, so from there
 * the harness's real seconds are longer than game seconds. Time.TimeScale and ClosePanelInt are
 * static and do not belong to one game.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.Finale.Ending;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Scenes.OpeningAndHome;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Finale.Ending.EndingNames;
using static TomAndLea.Game.Tests.Scenes.Finale.EndingPlay;

namespace TomAndLea.Game.Tests.Scenes.Finale;

/// <summary>The ending: six tableaux, twelve conversations, and the tap against the clock.</summary>
[Collection(GameCollection.Name)]
public sealed class EndingTests
{
    /// <summary>
    /// The caption must come between 0.9 and 1.1 s and the tableau between 3.9 and 4.1 s; the
    /// caption must go between 7.9 and 8.1 s, about seven seconds after it came. Boot stores 3 in
    /// Partie and 6 in IndexD, so the zeros checked here prove a reset.
    /// </summary>
    [Fact]
    public void The_scene_starts_dark_with_its_keys_reset_and_the_first_tableau_comes_at_four_seconds()
    {
        using var game = Boot();
        Assert.Equal(SceneIndex.Ending, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Tableau(game));

        game.Seconds(0.9f);
        Assert.False(game.IsShown(Caption(0)));
        game.Seconds(0.2f);
        Assert.True(game.IsShown(Caption(0)));
        game.Seconds(2.8f);
        Assert.Equal(0, Tableau(game));
        // The fade's animator stays off through the dark start and is switched on together with
        // the first tableau.
        Assert.False(game.Get<AnimController>("FadeInOut").Enabled);
        game.Seconds(0.2f);
        Assert.Equal(1, Tableau(game));
        Assert.True(game.Get<AnimController>("FadeInOut").Enabled);
        game.Seconds(3.8f);
        Assert.True(game.IsShown(Caption(0)));
        game.Seconds(0.2f);
        Assert.False(game.IsShown(Caption(0)));
    }

    /// <summary>
    /// The conversations fall on the tableaux as 3, 2, 2, 1, 2 and 2, which makes twelve. Camera,
    /// veil and tint are checked when the panel opens, once the change of tableau has settled.
    /// </summary>
    [Fact]
    public void Twelve_conversations_come_in_order_through_the_six_tableaux_each_with_its_caption_tint_and_camera()
    {
        using var game = Boot();
        var camera = game.Find("Main Camera");
        var veil = game.Get<UiImage>(FlouGaussianObject);
        // Tableau, camera x and y, veil opacity, panel face, caption, for conversations 0 to 11.
        var expected = new (int Tableau, float X, float Y, float Veil, Color32? Tint)[]
        {
            (1, 8.889f, 5f, 0f, null), (1, 8.889f, 5f, 0f, null), (1, 8.889f, 5f, 0f, null),
            (2, 14.82f, 5f, 0.035f, new Color32(99, 99, 99, 196)), (2, 14.82f, 5f, 0.035f, new Color32(99, 99, 99, 196)),
            (3, 14.82f, 8.27f, 0.6f, new Color32(200, 200, 200, 196)), (3, 14.82f, 8.27f, 0.6f, new Color32(200, 200, 200, 196)),
            (4, 30.55f, 12.4f, 0.6f, new Color32(200, 200, 200, 196)),
            (5, 30.55f, 16.22f, 0.6f, new Color32(200, 200, 200, 196)), (5, 30.55f, 16.22f, 0.6f, new Color32(200, 200, 200, 196)),
            (6, 15f, 16.22f, 0.6f, new Color32(200, 200, 200, 196)), (6, 15f, 16.22f, 0.6f, new Color32(200, 200, 200, 196)),
        };
        // Read before a tableau has tinted the panel: a null tint in the table stands for this
        // starting face.
        var firstFace = HomeLivingRoomPlay.PanelColour(game);
        var shipped = Shipped();
        for (int k = 0; k < 12; k++)
        {
            // The round before ended by closing its panel, so this waits for a new one; the 20 s
            // leave room for a whole change of tableau.
            Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 20f), $"conversation {k} never came");
            Assert.Equal(k, game.GetInt(GameKeys.IndexD));
            var e = expected[k];
            Assert.Equal(e.Tableau, Tableau(game));
            // The drift over the wedding moves the camera on a little; it stops where it got to.
            float slack = e.Tableau == 4 ? 1f : 0.01f;
            // The lower bounds stay tight for the wedding too: its drift may add up to one unit in
            // x and y, but may not go the other way.
            Assert.InRange(camera.Transform.Position.X, e.X - 0.01f, e.X + slack);
            Assert.InRange(camera.Transform.Position.Y, e.Y - 0.01f, e.Y + slack);
            Assert.Equal(-10f, camera.Transform.Position.Z, 3);
            // The opacity is held in a byte, in steps of about 0.004, so it is compared to two
            // decimals only.
            Assert.Equal(e.Veil, veil.Color.A / 255f, 2);
            Assert.Equal(e.Tint ?? firstFace, HomeLivingRoomPlay.PanelColour(game));
            Assert.Equal(shipped[k], HomeLivingRoomPlay.ReadConversation(game));
        }
        // One frame after the last close Partie is already 1: the accident is the outcome unless a
        // tap sets it back.
        game.Frame();
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
    }

    /// <summary>
    /// Yields 0 to Languages.Count - 1, the numbers Boot stores under NumBtn, so a language added
    /// to the count is tested without a change here.
    /// </summary>
    public static TheoryData<int> EveryLanguage => new(Enumerable.Range(0, Languages.Count));

    /// <summary>
    /// Goes through the conversations line by line, collects the portrait names under the tableau
    /// on show, and compares the whole collection at the end. A face too many fails as surely as a
    /// missing one.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void Every_line_shows_Tom_and_Lea_at_the_age_of_the_tableau_it_is_spoken_in(int language)
    {
        // Tableau -> the two faces its lines show: the sandbox and the lake are the same children; tonight is old age.
        var faces = new SortedDictionary<int, SortedSet<string>>
        {
            [1] = new(StringComparer.Ordinal) { "characters/tom_child_portrait", "characters/lea_child_portrait" },
            [2] = new(StringComparer.Ordinal) { "characters/tom_child_portrait", "characters/lea_child_portrait" },
            [3] = new(StringComparer.Ordinal) { "characters/tom_young_portrait", "characters/lea_young_portrait" },
            [4] = new(StringComparer.Ordinal) { "characters/tom_groom_portrait", "characters/lea_bride_portrait" },
            [5] = new(StringComparer.Ordinal) { "characters/tom_grown_portrait", "characters/lea_grown_portrait" },
            [6] = new(StringComparer.Ordinal) { "characters/monsieur_portrait", "characters/madame_portrait" },
        };
        using var game = Boot(language);
        var seen = new SortedDictionary<int, SortedSet<string>>();
        for (int k = 0; k < 12; k++)
        {
            Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 20f), $"conversation {k} never came");
            // IndexD moves on when the last line is tapped away, so the loop takes in each line of
            // conversation k without knowing how many there are.
            while (game.GetInt(GameKeys.IndexD) == k)
            {
                Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 3f), $"conversation {k} stalled");
                // A missing sprite is recorded under a name of its own, which is not among the
                // expected faces and so fails the final comparison.
                string face = game.Get<UiImage>(DialoguePanel.PortraitName).Sprite?.Name ?? "no portrait";
                int tableau = Tableau(game);
                if (!seen.TryGetValue(tableau, out var shown))
                    seen[tableau] = shown = new SortedSet<string>(StringComparer.Ordinal);
                shown.Add(face);
                game.Tap(DialoguePanel.NextButtonName);
            }
            // Without this wait the next round could find the next button of the closing panel and
            // count it as the new conversation.
            Assert.True(game.RunUntil(() => !game.IsShown("DialoguePanel"), 2f), $"conversation {k} never closed");
        }
        Assert.Equal(faces, seen);
    }

    /// <summary>
    /// Times from the third close: the old tableau goes between 1.4 and 1.6 s, nothing is on show
    /// for a moment, and the new one stands by 2.1 s. The swap has to happen while the screen is
    /// faded out, or the player would see it.
    /// </summary>
    [Fact]
    public void Each_change_fades_out_swaps_the_tableau_behind_the_fade_and_brings_its_caption_once()
    {
        using var game = Boot();
        Read(game, 3);
        // Close 5: the change to the summer evening.
        var fade = game.Get<AnimController>("FadeInOut");
        game.Frame();
        Assert.True(fade.GetBool("FadeOut"));
        Assert.False(fade.GetBool("FadeIn"));
        game.Seconds(1.4f);
        Assert.Equal(1, Tableau(game));
        game.Seconds(0.2f);
        Assert.Equal(0, Tableau(game));
        Assert.False(game.IsShown(DreamEffect1));
        Assert.True(game.IsShown(Caption(1)));
        game.Seconds(0.5f);
        Assert.Equal(2, Tableau(game));
        Assert.True(game.IsShown(DreamEffect2));
        Assert.False(game.IsShown(NormaleParticles));
        Assert.True(fade.GetBool("FadeIn"));
        Assert.False(fade.GetBool("FadeOut"));
        // The caption stays its seven seconds and does not come back while the tableau holds.
        game.Seconds(5.9f);
        Assert.False(game.IsShown(Caption(1)));
        game.Seconds(3f);
        Assert.False(game.IsShown(Caption(1)));
        // Captions 2 to 5 belong to later changes, so none of them may show here.
        for (int i = 2; i < 6; i++)
            Assert.False(game.IsShown(Caption(i)));
    }

    /// <summary>
    /// The first close sets off the girl's move and the change of toys at about 2.5 s; the second
    /// sets off her run, with the boy following at about 1.5 s.
    /// </summary>
    [Fact]
    public void The_sandbox_plays_its_moments_the_toys_change_hands_and_the_boy_runs_after_her()
    {
        using var game = Boot();
        Read(game, 1);
        var girl = game.Get<AnimController>(Girl1Parent);
        game.Frame();
        Assert.True(girl.GetBool("Do1"));
        Assert.True(game.IsShown(ToysLand));
        game.Seconds(2.4f);
        Assert.False(game.IsShown(ToysHand));
        // Counted just before the change, so that pops from earlier in the scene do not matter.
        int pops = Played(game, "sounds/ui_pop");
        game.Seconds(0.2f);
        Assert.True(game.IsShown(ToysHand));
        Assert.False(game.IsShown(ToysLand));
        Assert.False(game.IsShown(HappyEyesBoy));
        Assert.Equal(pops + 1, Played(game, "sounds/ui_pop"));
        Assert.False(game.IsShown(HappyEyesGirl));
        game.Seconds(1f);
        Assert.True(game.IsShown(HappyEyesGirl));

        Read(game, 1);
        game.Frame();
        Assert.True(girl.GetBool("Do2"));
        Assert.True(game.IsShown(SillyEyesBoy));
        var boy = game.Get<AnimController>(Boy1Parent);
        game.Seconds(1.4f);
        Assert.False(boy.GetBool("Do"));
        // The panel waits for the boy: his run, his murmur and the third conversation are all
        // absent at 1.4 s and there at 1.6 s.
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(boy.GetBool("Do"));
        Assert.Equal(1, Played(game, "sounds/murmur_child"));
        Assert.True(game.IsShown("DialoguePanel"));
    }

    /// <summary>
    /// Four conversations lead to the kiss, between the two of the summer evening. The panel is
    /// timed from the cheeks and not from the close, so the test first waits for them to appear.
    /// </summary>
    [Fact]
    public void The_kiss_brings_the_cheeks_and_the_panel_half_a_second_later_and_the_cheeks_go_with_the_tableau()
    {
        using var game = Boot();
        Read(game, 4);
        game.Frame();
        Assert.True(game.Get<AnimController>(GirlBlack).GetBool("Do"));
        Assert.True(game.RunUntil(() => game.IsShown(CheeksBoyBlack), 5f));
        game.Seconds(0.4f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        HomeLivingRoomPlay.ReadConversation(game);
        game.Frame();
        // ActiveSelf is the object's own flag, so this shows that the cheeks themselves are
        // switched off, one frame after the close and before the tableau is swapped.
        Assert.False(game.TryFind(CheeksBoyBlack)!.ActiveSelf);
        Assert.True(game.RunUntil(() => Tableau(game) == 3, 3f));
        Assert.True(game.IsShown(HappyEyesBoySchool));
        game.Seconds(2.4f);
        Assert.True(game.IsShown(HappyEyesBoySchool));
        game.Seconds(0.2f);
        Assert.False(game.IsShown(HappyEyesBoySchool));
    }

    /// <summary>
    /// Eight conversations end with the wedding's only one, the ninth close makes the phone ring,
    /// the eleventh belongs to the roadside, and the twelfth starts the speed game. Counting the
    /// starts of a clip, where IsShown would tell only the present state, catches one played twice.
    /// </summary>
    [Fact]
    public void The_wedding_claps_and_the_phone_rings_each_once()
    {
        using var game = Boot();
        Read(game, 8);
        Assert.Equal(1, Played(game, "sounds/applause"));
        Assert.Equal(1, Played(game, "sounds/murmur_madame_hmm"));
        Assert.False(game.IsShown(CallingManSound));
        Read(game, 1);
        game.Frame();
        Assert.True(game.IsShown(CallingManSound));
        Assert.True(game.Get<AnimController>(PurpleMadameChair).GetBool("Do"));
        Assert.Equal(1, Played(game, "sounds/phone_ring"));
        Read(game, 2);
        Assert.Equal(1, Played(game, "sounds/murmur_monsieur_hmm"));
        Assert.True(game.IsShown(HappyeEyesTom));
        Read(game, 1);
        game.Frame();
        Assert.False(game.IsShown(HappyeEyesTom));
        Assert.True(game.IsShown(HappyeEyesMadame));
        Assert.True(game.Get<AnimController>(MadameAliveParent).GetBool("Do1"));
    }

    // Seconds of real time from the last close to each moment of the speed game: 0.35 s at 1, 0.35 at 0.9,
    // 0.35 at 0.8, then all at 0.7.
    private const float ButtonShows = 0.35f + 0.35f / 0.9f + 0.35f / 0.8f;
    /// <summary>
    /// The button stays for 1.75 s of game time, which is 2.5 s at 0.7. It shows at 0.35 + 0.389 +
    /// 0.4375, about 1.18 s, and goes at about 3.68 s.
    /// </summary>
    private const float ButtonGoes = ButtonShows + 1.75f / 0.7f;

    /// <summary>
    /// Just after the button shows, in the middle, and just before it goes: about 1.23, 2.38 and
    /// 3.63 s after the last close.
    /// </summary>
    public static TheoryData<float> TapMoments => new()
    {
        ButtonShows + 0.05f,
        ButtonShows + 1.2f,
        ButtonGoes - 0.05f,
    };

    [Theory]
    [MemberData(nameof(TapMoments))]
    public void A_tap_while_the_button_shows_leaves_Partie_0_holds_Tom_back_and_still_ends_in_the_accident(float at)
    {
        using var game = Boot();
        ReadAll(game);
        game.Frame();
        // Partie is 1 before the tap, so the 0 checked after it can only come from the tap.
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
        var tom = game.Find(TomPart6Parent);
        game.Seconds(at);
        Assert.True(game.IsShown(TapBtn));
        game.Tap(TapBtn);
        // Taken straight after the tap, as the place where Tom must still stand when the accident
        // has come.
        var from = tom.Transform.LocalPosition;
        game.Frame();
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.False(game.IsShown(TapBtn));
        Assert.True(game.IsShown(AttractImg));
        Assert.False(game.Get<AnimController>(TomPart6Parent).Enabled);
        Assert.True(game.Get<AnimController>(TomPart6ParentBody).GetBool("Repot"));
        Assert.False(game.Get<SoundSource>(TomHeart).IsPlaying);

        Assert.True(game.RunUntil(() => game.IsShown(CarAccident), 4f));
        // The alpha is overwritten with 255, so only the colour of the shade is compared, however
        // far the fade has got.
        Assert.Equal(EndingManager.AccidentShade, game.Get<UiImage>("FadeInOut").Color with { A = 255 });
        // Held, he goes no further, even when his "Do" comes after the tap.
        Assert.True(game.Get<AnimController>(TomPart6Parent).GetBool("Do"));
        Assert.Equal(from, tom.Transform.LocalPosition);
        Assert.True(game.RunUntilScene(SceneIndex.AfterEnding, 12f));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }

    /// <summary>
    /// The first three steps take 1.05 s of game time in about 1.18 s of real time. The other 7.75
    /// s run at 0.7 and take about 11.07 s, which makes the 12.25 s of the name.
    /// </summary>
    [Fact]
    public void Without_a_tap_Partie_stays_1_Tom_steps_out_and_scene_22_loads_twelve_and_a_quarter_seconds_on()
    {
        using var game = Boot();
        ReadAll(game);
        game.Frame();
        var tom = game.Find(TomPart6Parent);
        var from = tom.Transform.LocalPosition;
        var music = game.Get<SoundSource>("Music");

        game.Seconds(ButtonShows - 0.1f);
        Assert.False(game.IsShown(TapBtn));
        Assert.True(game.IsShown(MouthTom));
        // At about 1.08 s the third step is running, and the pitch of the music follows the time
        // scale. By 1.23 s the last step has begun, and traffic and heartbeat are down to 0.7 as
        // well.
        Assert.Equal(0.8f, Time.TimeScale, 3);
        Assert.Equal(0.8f, music.Pitch, 3);
        game.Seconds(0.15f);
        Assert.True(game.IsShown(TapBtn));
        Assert.True(game.IsShown(Faille));
        Assert.Equal(0.7f, Time.TimeScale, 3);
        Assert.Equal(0.7f, game.Get<SoundSource>(Traffic).Pitch, 3);
        Assert.Equal(0.7f, game.Get<SoundSource>(TomHeart).Pitch, 3);

        game.Seconds(ButtonGoes - ButtonShows - 0.1f);
        Assert.True(game.IsShown(TapBtn));
        // The accident comes up while the button is still there, so a tap in the last moments
        // falls after it has begun.
        Assert.True(game.IsShown(CarAccident));
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));
        Assert.NotEqual(from, tom.Transform.LocalPosition);
        game.Seconds(0.2f);
        Assert.False(game.IsShown(TapBtn));
        Assert.Equal(1, game.GetInt(GameKeys.Partie));

        // 8.8 s of game time in all: 12.25 s of real time from the close.
        game.Seconds(12.15f - ButtonGoes - 0.1f);
        // 12.2 s have run by now, so the next scene is accepted only between 12.2 and 12.5 s.
        Assert.Equal(SceneIndex.Ending, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.AfterEnding, 0.3f));
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
    }

    /// <summary>
    /// Shows that captions and tableaux wait in game time: at half speed the caption due at 1 s
    /// comes at 2 s, and the tableau due at 4 s comes at 8 s.
    /// </summary>
    [Fact]
    public void The_slowing_stretches_a_running_caption_and_a_delayed_panel_by_the_same_factor()
    {
        using var game = Boot();
        // Slowed to 0.5 from the start: the caption at 2 s, the first tableau at 8 s.
        game.Frame();
        Time.TimeScale = 0.5f;
        game.Seconds(1.9f);
        Assert.False(game.IsShown(Caption(0)));
        game.Seconds(0.2f);
        Assert.True(game.IsShown(Caption(0)));
        game.Seconds(5.8f);
        Assert.Equal(0, Tableau(game));
        game.Seconds(0.2f);
        Assert.Equal(1, Tableau(game));
        // The time scale is static, so it is put back for whatever runs after this test.
        Time.TimeScale = 1f;
    }

    /// <summary>
    /// Ten conversations end the fifth tableau. In game time the caption follows at 1 s, the
    /// roadside at 2 s and the panel at 5 s; at half speed the checks therefore close in on 2, 4
    /// and 10 s.
    /// </summary>
    [Fact]
    public void A_slowed_game_stretches_the_last_change_its_caption_and_the_panel_three_seconds_after_it()
    {
        using var game = Boot();
        Read(game, 10);
        // The change to the roadside from here at half speed: caption at 2 s, tableau at 4 s, panel 6 s later.
        Time.TimeScale = 0.5f;
        game.Seconds(1.9f);
        Assert.False(game.IsShown(Caption(5)));
        game.Seconds(0.2f);
        Assert.True(game.IsShown(Caption(5)));
        game.Seconds(1.8f);
        Assert.Equal(0, Tableau(game));
        game.Seconds(0.2f);
        Assert.Equal(6, Tableau(game));
        game.Seconds(5.8f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Time.TimeScale = 1f;
    }

    [Fact]
    public void Going_home_in_the_middle_of_the_speed_game_leaves_the_menu_at_normal_speed()
    {
        using var game = Boot();
        ReadAll(game);
        // 0.8 s after the last close falls in the third step, with the time scale already lowered.
        game.Seconds(0.8f);
        Assert.True(Time.TimeScale < 1f);
        game.Tap("HomeBtn");
        Assert.True(game.RunUntil(() => game.IsShown("YesBtn"), 2f));
        game.Tap("YesBtn");
        Assert.True(game.RunUntilScene(SceneIndex.MainMenu, 5f));
        game.Frame();
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The rows cover both ends and the middle of the steps. 28 is even and yet stays where it is:
    /// among these rows 26 is the last step that a close moves.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 5)]
    [InlineData(22, 23)]
    [InlineData(26, 27)]
    [InlineData(1, 1)]
    [InlineData(23, 23)]
    [InlineData(24, 25)]
    [InlineData(27, 27)]
    [InlineData(28, 28)]
    public void A_close_moves_an_even_step_to_the_next_odd_one_and_leaves_an_odd_step_alone(int before, int after)
    {
        using var game = Boot();
        var handler = game.Get<CloseDialoguePanelEnding>("DialoguePanel");
        CloseDialoguePanelEnding.ClosePanelInt = before;
        handler.ExitDialoguePanel();
        Assert.Equal(after, CloseDialoguePanelEnding.ClosePanelInt);
    }

    /// <summary>
    /// Conversation k closes as step 2k + 1, and the scene then moves on to the next even step. The
    /// twelfth close is thus 23, and a frame later the step is 24. One more close makes it 25,
    /// where it must stay, with no new tableau or panel and the way to the next scene still open.
    /// </summary>
    [Fact]
    public void A_close_after_the_speed_game_has_started_changes_nothing_the_watcher_acts_on()
    {
        using var game = Boot();
        ReadAll(game);
        game.Frame();
        Assert.Equal(24, CloseDialoguePanelEnding.ClosePanelInt);
        game.Get<CloseDialoguePanelEnding>("DialoguePanel").ExitDialoguePanel();
        game.Seconds(0.5f);
        Assert.Equal(25, CloseDialoguePanelEnding.ClosePanelInt);
        Assert.Equal(6, Tableau(game));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.RunUntilScene(SceneIndex.AfterEnding, 14f));
    }
}
