/*
 * Plays the cinema evening and checks what each close of the dialogue panel sets going in the
 * hall, on the screen and in the sound. ReadFirst brings the scene to a chosen close, and the
 * tests then step time by hand and measure from there. Progress is kept in the static
 * CloseDialoguePanelCinema.ClosePanelInt, which each of the eight closes raises by two, from 0 to
 * 16. Being static, it outlives a single harness, so the tests depend on a scene start putting it
 * back to 0. The last close stores 2 in "Partie" and leads to the car.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Game.Scenes.Town.Cinema;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>
/// The cinema, played by reading each conversation as it comes: when each one shows, what happens in the hall
/// between them, the hall's murmur falling away, the film's music, the two shakes and the way home.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CinemaTests
{
    private const string Murmur = "sounds/murmur_monsieur_hmm";

    private static readonly string[] s_faces =
        { CinemaNames.FaceTalk, CinemaNames.FaceWatch, CinemaNames.FaceAside, CinemaNames.FaceAmazed, CinemaNames.FaceStartled };

    private static GameHarness Start() => Boot(SceneIndex.Cinema, 0);

    /// <summary>
    /// Joins the names of the faces on show, so comparing with a single name also proves the others
    /// hidden. Two at once would give both names with a plus between them, and none gives an empty
    /// string.
    /// </summary>
    private static string Face(GameHarness game) => string.Join("+", s_faces.Where(game.IsShown));

    // Reads the conversation on screen (waiting as long as the longest pause for it) to its end.
    private static void Read(GameHarness game)
    {
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 13f), "no conversation came up");
        ReadToEnd(game);
    }

    // Reads the first n conversations.
    private static void ReadFirst(GameHarness game, int n)
    {
        // Returns as the nth conversation closes, so the time a test steps next counts from that
        // close.
        for (int k = 0; k < n; k++)
            Read(game);
    }

    /// <summary>
    /// The first number is a zero-based index: 4 means that five conversations are read, and the
    /// sixth is then due 12 s later.
    /// </summary>
    public static TheoryData<int, float> Pauses => new()
    {
        // Conversation closed, seconds until the next one shows.
        { 0, 4f },
        { 1, 3f },
        { 2, 2.5f },
        { 3, 1f },
        { 4, 12f },
        { 5, 4.5f },
        { 6, 4.5f },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void Each_conversation_comes_up_its_own_pause_after_the_one_before_closes(int closed, float pause)
    {
        using var game = Start();
        ReadFirst(game, closed + 1);
        // Looks 0.1 s before and 0.1 s after the pause: for 2.5 s the panel must be absent at 2.4
        // s and open at 2.6 s.
        game.Seconds(pause - 0.1f);
        Assert.False(game.IsShown("DialoguePanel"), $"conversation {closed + 1} came up early");
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"), $"conversation {closed + 1} did not come up");
        Assert.Equal(FirstLine(CinemaNames.Conversations, closed + 1), ShownLine(game));
    }

    [Fact]
    public void The_evening_opens_on_the_first_conversation_resets_the_visit_and_has_tom_murmur_at_3_seconds()
    {
        // Starts from 2 so that the 0 expected below proves a reset; starting from 0 would prove
        // nothing.
        using var game = Boot(SceneIndex.Cinema, 2);
        game.Frames(2);
        Assert.Equal(SceneIndex.Cinema, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(FirstLine(CinemaNames.Conversations, 0), ShownLine(game));
        foreach (var hidden in new[] { CinemaNames.RightManParent, CinemaNames.LeftManParent, CinemaNames.DarkBackground,
                     CinemaNames.LightBackground, CinemaNames.LightUnique, CinemaNames.HappyEyesMadame, CinemaNames.WavingArm })
            Assert.False(game.IsShown(hidden), hidden + " is shown at the start");
        Assert.Equal(CinemaNames.FaceTalk, Face(game));
        Assert.Equal("music/music_cinema", game.Get<SoundSource>("Music").Clip?.Name);
        game.Seconds(2.6f);
        Assert.Equal(0, Plays(game, Murmur));
        game.Seconds(0.4f);
        Assert.Equal(1, Plays(game, Murmur));
    }

    [Fact]
    public void The_last_close_fades_two_seconds_later_to_the_night_ride_home()
    {
        using var game = Start();
        ReadFirst(game, 8);
        // The number is set at the close itself, before the fade, so it is ready when the car
        // scene picks its ride. There 2 means the dark opening and conversation 1.
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        var fade = game.Get<AnimController>("FadeInOut");
        // The checks at 1.9 s and 2.1 s bracket the fade at two seconds.
        game.Seconds(1.9f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.2f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.RunUntilScene(SceneIndex.Car, 4f));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void Every_close_moves_one_stage_on_and_no_stage_runs_twice()
    {
        using var game = Start();
        // Tom murmurs at the start, when the second conversation closes, when the spectators come and when the lights go.
        var murmursAfterClose = new[] { 1, 2, 3, 4, 4, 4, 4, 4 };
        // Lets the opening murmur at three seconds pass first, so the count after the first close
        // is 1 however quickly the lines are read.
        game.Seconds(3.1f);
        for (int k = 0; k < 8; k++)
        {
            Read(game);
            game.Frames(2);
            // The step goes 2, 4, 6 and so on: after the fourth close, k is 3 and the step is 8.
            Assert.Equal(2 * k + 2, CloseDialoguePanelCinema.ClosePanelInt);
            Assert.Equal(murmursAfterClose[k], Plays(game, Murmur));
        }
        // Stops short of the fade two seconds after the last close, so the cinema is still the
        // running scene when the panel is looked for.
        game.Seconds(1.5f);
        Assert.Equal(16, CloseDialoguePanelCinema.ClosePanelInt);
        Assert.False(game.IsShown("DialoguePanel"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(15)]
    [InlineData(16)]
    public void A_close_at_an_odd_step_or_at_the_end_neither_moves_the_step_nor_hides_the_panel(int step)
    {
        using var game = Start();
        game.Frames(2);
        var handler = game.Find("DialoguePanel").GetComponent<CloseDialoguePanelCinema>()!;
        // Writing the shared step directly puts the handler into the wanted state without playing
        // up to it. 1, 3 and 15 are odd steps, and 16 is where the eighth close leaves it.
        CloseDialoguePanelCinema.ClosePanelInt = step;
        handler.ExitDialoguePanel();
        Assert.Equal(step, CloseDialoguePanelCinema.ClosePanelInt);
        Assert.True(game.IsShown("DialoguePanel"));
    }

    [Fact]
    public void The_second_close_has_tom_murmur_and_settle_back_into_his_seat()
    {
        using var game = Start();
        ReadFirst(game, 1);
        float seated = game.Find(CinemaNames.ManFront).Transform.Position.Y;
        // Five seconds cover both the opening murmur and the four-second pause before the second
        // conversation. The count taken next is therefore settled, and the one extra murmur must
        // come from the close.
        game.Seconds(5f);
        int murmurs = Plays(game, Murmur);
        Read(game);
        Assert.Equal(murmurs + 1, Plays(game, Murmur));
        Assert.True(game.Get<AnimController>(CinemaNames.ManFront).GetBool(CinemaNames.Do));
        game.Seconds(1f);
        Assert.True(game.Find(CinemaNames.ManFront).Transform.Position.Y < seated - 0.05f, "he did not settle back");
    }

    [Fact]
    public void Toms_face_follows_the_evening_from_talking_to_watching_to_looking_at_the_newcomers()
    {
        using var game = Start();
        game.Frames(2);
        // Collects five entries, the face at the start and the one after each of the first four
        // closes, so a change at the wrong close shifts the list and fails.
        var faces = new List<string> { Face(game) };
        for (int k = 0; k < 4; k++)
        {
            Read(game);
            game.Frames(2);
            faces.Add(Face(game));
        }
        Assert.Equal(new[] { CinemaNames.FaceTalk, CinemaNames.FaceWatch, CinemaNames.FaceTalk, CinemaNames.FaceAside, CinemaNames.FaceWatch },
            faces);
    }

    [Fact]
    public void The_spectators_come_in_one_at_once_the_other_four_seconds_later_and_take_their_seats()
    {
        using var game = Start();
        ReadFirst(game, 3);
        game.Frames(2);
        Assert.True(game.IsShown(CinemaNames.RightManParent));
        Assert.False(game.IsShown(CinemaNames.LeftManParent));
        // Noted two frames after he appears, as the starting point for his walk along the row,
        // which runs towards smaller X.
        float entering = game.Find(CinemaNames.RightManParent).Transform.Position.X;
        game.Seconds(3.8f);
        Assert.False(game.IsShown(CinemaNames.LeftManParent));
        Assert.True(game.Find(CinemaNames.RightManParent).Transform.Position.X < entering - 1f, "he never came along the row");
        // Brings the time since the close to 4.1 s, against 3.8 s at the check before, each plus
        // two frames.
        game.Seconds(0.3f);
        Assert.True(game.IsShown(CinemaNames.LeftManParent));
    }

    [Fact]
    public void The_hall_goes_dark_then_the_screen_lights_it_while_the_murmur_falls_a_tenth_a_second_to_the_floor_and_stays()
    {
        using var game = Start();
        var hall = game.Get<SoundSource>("HallMusic");
        Assert.Equal(0.5f, hall.Volume, 3);
        ReadFirst(game, 4);
        game.Frames(2);
        Assert.True(game.IsShown(CinemaNames.DarkBackground));
        Assert.False(game.IsShown(CinemaNames.LightBackground));
        game.Seconds(2.9f);
        Assert.True(game.IsShown(CinemaNames.DarkBackground));
        Assert.Equal(0.5f, hall.Volume, 3);
        // Reaches three seconds, and the two frames stepped earlier carry it just past the change
        // of light.
        game.Seconds(0.1f);
        Assert.False(game.IsShown(CinemaNames.DarkBackground));
        Assert.True(game.IsShown(CinemaNames.LightBackground));
        Assert.False(game.Get<AnimController>("HallMusic").Enabled);

        // Its start volume every 5 s, linearly: half of it after 2.5 s.
        game.Seconds(2.5f);
        Assert.InRange(hall.Volume, 0.23f, 0.27f);
        // At 5.1 s an unchecked fall from 0.5 by 0.1 a second would have come down to zero. A
        // volume between 0.03 and 0.05 shows that it stopped at a floor.
        game.Seconds(2.6f);
        float floor = hall.Volume;
        Assert.InRange(floor, 0f, 0.05f);
        Assert.True(floor > 0.03f, $"the murmur fell on past the floor to {floor}");
        game.Seconds(10f);
        // Compared without tolerance: ten more seconds may not change the volume at all, and the
        // source must keep playing.
        Assert.Equal(floor, hall.Volume);
        Assert.True(hall.IsPlaying);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.02f)]
    public void A_hall_murmur_already_at_the_floor_or_below_is_left_as_it_is(float quiet)
    {
        using var game = Start();
        var hall = game.Get<SoundSource>("HallMusic");
        // Set before the lights change, which is when the fall would begin. At 0.05 the volume
        // must not drop further, and at 0.02 it must not be lifted to the floor either.
        hall.Volume = quiet;
        ReadFirst(game, 4);
        // Three seconds until the screen lights the hall and three more in which a fall would
        // show.
        game.Seconds(6f);
        Assert.True(game.IsShown(CinemaNames.LightBackground));
        Assert.Equal(quiet, hall.Volume);
    }

    [Fact]
    public void The_film_begins_with_its_fanfare_and_beam_then_its_music_replaces_the_scene_music_from_the_start()
    {
        using var game = Start();
        ReadFirst(game, 5);
        game.Frames(2);
        Assert.Equal(1, Plays(game, "sounds/film_fanfare"));
        Assert.False(game.IsShown(CinemaNames.LightUnique));
        game.Seconds(2.1f);
        Assert.True(game.IsShown(CinemaNames.LightUnique));
        var movie = game.Get<SoundSource>("Music");
        // The scene's own music stays on the source through the fanfare and the beam; the sixth
        // close is what swaps it.
        Assert.Equal("music/music_cinema", movie.Clip?.Name);

        Read(game);
        game.Frames(2);
        Assert.Equal("music/music_film", movie.Clip?.Name);
        Assert.True(movie.IsPlaying);
        var started = game.Audio.Played.Where(p => p.ClipName == "music/music_film").ToList();
        Assert.Single(started);
        // Equal frames are accepted, so the film music may start together with the fanfare but not
        // before it.
        Assert.True(started[0].Frame >= game.Audio.Played.Last(p => p.ClipName == "sounds/film_fanfare").Frame);
    }

    [Fact]
    public void With_music_switched_off_the_film_still_takes_the_source_but_stays_silent()
    {
        // The setting is written to the store through Boot's callback, so the scene starts with
        // music already off.
        using var game = Boot(SceneIndex.Cinema, 0, store => store.SetInt(GameKeys.MusicStop, 1));
        ReadFirst(game, 6);
        game.Frames(2);
        var movie = game.Get<SoundSource>("Music");
        // The clip is still exchanged at the sixth close; the switch shows in the source not
        // playing and in both music counts staying at 0.
        Assert.Equal("music/music_film", movie.Clip?.Name);
        Assert.False(movie.IsPlaying);
        Assert.Equal(0, Plays(game, "music/music_film"));
        Assert.Equal(0, Plays(game, "music/music_cinema"));
    }

    [Fact]
    public void Twice_the_picture_shakes_three_seconds_after_a_close_tom_grunts_and_leas_eyes_light_up_then_he_waves()
    {
        using var game = Start();
        var camera = game.Get<AnimController>("Main Camera");
        // Kept from before the first shake, so the camera can be checked for coming back to
        // exactly this position.
        var rest = game.Find("Main Camera").Transform.Position;
        ReadFirst(game, 6);
        // Counted from the sixth close, the stops are 2.9 s with no shake, 3.1 s shaking, 3.15 s
        // camera moved, 3.55 s grunt, eyes and startled face, and 4.1 s shake over.
        game.Seconds(2.9f);
        Assert.False(camera.GetBool(CinemaNames.Vibrate));
        game.Seconds(0.2f);
        Assert.True(camera.GetBool(CinemaNames.Vibrate));
        Assert.Equal(1, Plays(game, "sounds/film_rumble"));
        Assert.False(game.IsShown(CinemaNames.HappyEyesMadame));
        game.Seconds(0.05f);
        Assert.NotEqual(rest, game.Find("Main Camera").Transform.Position);
        game.Seconds(0.4f);
        Assert.Equal(1, Plays(game, "sounds/grunt_monsieur"));
        Assert.True(game.IsShown(CinemaNames.HappyEyesMadame));
        Assert.Equal(CinemaNames.FaceStartled, Face(game));
        game.Seconds(0.55f);
        Assert.False(camera.GetBool(CinemaNames.Vibrate));
        game.Frames(2);
        Assert.Equal(rest, game.Find("Main Camera").Transform.Position);

        // The seventh close starts the second shake. The rumble count is 2 by 3.2 s, there is no
        // wave at 4.2 s, and he waves by 4.6 s.
        Read(game);
        game.Frames(2);
        Assert.Equal(CinemaNames.FaceAmazed, Face(game));
        game.Seconds(3.2f);
        Assert.True(camera.GetBool(CinemaNames.Vibrate));
        Assert.Equal(2, Plays(game, "sounds/film_rumble"));
        game.Seconds(1f);
        Assert.False(game.Get<AnimController>(CinemaNames.Monsieur).GetBool(CinemaNames.Bye));
        Assert.False(game.IsShown(CinemaNames.WavingArm));
        game.Seconds(0.4f);
        Assert.True(game.Get<AnimController>(CinemaNames.Monsieur).GetBool(CinemaNames.Bye));
        game.Frames(2);
        Assert.True(game.IsShown(CinemaNames.WavingArm));
        Assert.Equal(2, Plays(game, "sounds/grunt_monsieur"));
    }

    [Fact]
    public void Continuing_in_the_cinema_starts_the_evening_again_from_the_first_conversation()
    {
        using var game = Start();
        ReadFirst(game, 4);
        // Waits past the change of light at three seconds, so the spectators and the lit hall are
        // there for the restart to clear.
        game.Seconds(4f);
        LeaveAndContinue(game, SceneIndex.Cinema);
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.Equal(FirstLine(CinemaNames.Conversations, 0), ShownLine(game));
        Assert.False(game.IsShown(CinemaNames.DarkBackground));
        Assert.False(game.IsShown(CinemaNames.LightBackground));
        Assert.False(game.IsShown(CinemaNames.RightManParent));
        Assert.Equal(0, CloseDialoguePanelCinema.ClosePanelInt);
    }
}
