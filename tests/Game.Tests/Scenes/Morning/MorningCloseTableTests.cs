using TomAndLea.Engine.Audio;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Morning.AtHome.MorningNames;
using static TomAndLea.Game.Tests.Scenes.Morning.MorningPlay;

namespace TomAndLea.Game.Tests.Scenes.Morning;

/// <summary>The morning's panel chain: what each closed conversation moves on, and which watcher takes it.</summary>
[Collection(GameCollection.Name)]
public sealed class MorningCloseTableTests
{
    // After conversation k closes: the saved "Partie", the counter the close handler leaves, and what follows.
    private sealed record Row(int Conversation, int Partie, int Counter, Action<GameHarness> Follows);

    private static readonly Row[] s_rows =
    {
        new(0, 1, 3, game =>
        {
            // The bedroom's watcher: conversation 1 a second later, Madame's hum a second after that.
            int hums = Played(game, "murmur_madame_hmm");
            Assert.False(game.IsShown("DialoguePanel"));
            game.Seconds(0.9f);
            Assert.False(game.IsShown("DialoguePanel"));
            game.Seconds(0.2f);
            Assert.True(game.IsShown("DialoguePanel"));
            game.Seconds(1f);
            Assert.Equal(hums + 1, Played(game, "murmur_madame_hmm"));
        }),
        new(1, 2, 4, game =>
        {
            // Down to the kitchen: the move's flag for a second; the kitchen's watcher: her hum six seconds on.
            Assert.True(Camera(game).GetBool("DoTransition"));
            int hums = Played(game, "murmur_madame_hmm");
            game.Seconds(1.05f);
            Assert.False(Camera(game).GetBool("DoTransition"));
            game.Seconds(5f);
            Assert.Equal(hums + 1, Played(game, "murmur_madame_hmm"));
            game.Seconds(3f);
            Assert.Equal(hums + 1, Played(game, "murmur_madame_hmm"));
        }),
        new(2, 3, 0, game =>
        {
            Assert.True(game.IsShown(PanKitchen));
            Assert.True(game.IsShown(Salad));
            Assert.True(game.Get<SoundSource>("CookingSound").IsPlaying);
        }),
        new(3, 4, 5, game =>
        {
            // On to the table, the music comes in; the table's watcher: the postman's voice six seconds on.
            Assert.True(Camera(game).GetBool("DoTransition2"));
            Assert.True(game.Get<SoundSource>("Music").IsPlaying);
            game.Seconds(5.9f);
            Assert.Equal(0, Played(game, "voice_postman"));
            game.Seconds(0.2f);
            Assert.Equal(1, Played(game, "voice_postman"));
        }),
        new(4, 5, 0, game =>
        {
            Assert.True(game.IsShown(ShadowMan));
            Assert.True(Anim(game, MonsieurAtTable).GetBool("Do"));
        }),
        new(5, 6, 1, game =>
        {
            // The cup's sounds, a second and a half apart around her sip; the music fades.
            Assert.True(Anim(game, Cup).GetBool("Do"));
            Assert.True(Anim(game, "Music").GetBool("EndScene"));
            Assert.Equal(1, Played(game, "cup_lift"));
            game.Seconds(1.05f);
            Assert.True(Anim(game, MadameAtTable).GetBool("Do"));
            game.Seconds(0.5f);
            Assert.False(Anim(game, MadameAtTable).GetBool("Do"));
            game.Seconds(1f);
            Assert.Equal(1, Played(game, "cup_down"));
            Assert.Equal(1, Played(game, "cup_lift"));
        }),
        new(6, 0, 2, game =>
        {
            var white = game.Get<UiImage>("FadeInOut").Color;
            Assert.Equal((255, 255, 255), (white.R, white.G, white.B));
            Assert.True(game.RunUntilScene(SceneIndex.Village, 2.4f), "the village never came");
            Assert.Equal(0, game.GetInt(GameKeys.Partie));
        }),
    };

    [Fact]
    public void Each_close_moves_Partie_on_and_each_counter_value_is_taken_by_one_watcher_in_the_next_frame()
    {
        using var game = Boot();
        int next = 0;
        PlayThrough(game, k =>
        {
            var row = s_rows[next++];
            Assert.Equal(row.Conversation, k);
            Assert.Equal(row.Partie, game.GetInt(GameKeys.Partie));
            Assert.Equal(row.Counter, Counter);
            game.Frame();
            Assert.Equal(0, Counter);
            row.Follows(game);
        });
        Assert.Equal(s_rows.Length, next);
    }

    [Fact]
    public void The_shots_object_groups_follow_Partie_and_its_reset_at_the_end_changes_nothing()
    {
        using var game = Boot();
        (bool Bedroom, bool Kitchen, bool Table) Groups() =>
            (game.IsShown(BedroomObjects), game.IsShown(KitchenObjects), game.IsShown(TableObjects));

        // "Partie" 0 at the start: the bedroom, with the kitchen below it; no table yet.
        Assert.Equal((true, true, false), Groups());
        var expected = new (bool, bool, bool)[]
        {
            (true, true, false),    // Partie 1
            (true, true, false),    // 2
            (false, true, false),   // 3: the cooking begins
            (false, true, true),    // 4: the camera goes on to the table
            (false, false, true),   // 5
            (false, false, true),   // 6
            (false, false, true),   // 0 again: nothing changes
        };
        PlayThrough(game, k =>
        {
            game.Frame();
            Assert.Equal(expected[k], Groups());
        });
    }
}
