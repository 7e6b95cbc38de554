/*
 * Drives the living room from a boot with Partie 2 and checks what a player would see and hear:
 * shown objects, animation states, sounds played and the saved conversation index. Two tests
 * follow one fixed timeline in game time, where each wait starts at the point the previous step
 * reached, so steps can't be moved or dropped without shifting the later bounds. Most timings are
 * checked by a pair of waits, one ending just before the cue and one at or just after it. The last
 * test gives the room to the autopilot and checks the order of conversations and the next scene
 * for both evenings.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeLivingRoomPlay;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>
/// xUnit runs classes that share a collection name one after another, so these games are not played
/// in parallel with those of the other classes in the collection.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class HomeLivingRoomSecondEveningTests
{
    [Fact]
    public void Coming_back_with_Partie_2_skips_the_caption_and_the_hand_over_and_starts_at_conversation_3()
    {
        using var game = Boot(partie: 2);
        // The index is already 3 before any time is played, and the same number picks the expected
        // text from Conversations further down.
        Assert.Equal(3, game.GetInt(GameKeys.IndexD));
        Assert.Equal(SceneIndex.HomeLivingRoom, game.GetInt(GameKeys.SceneNumber));
        Assert.False(game.IsShown("Light"));
        Assert.True(game.IsShown("Light80"));
        foreach (var name in new[] { "Bew", "Koffa", "BlueGift" })
            Assert.True(game.IsShown(name), name);
        Assert.False(game.IsShown("Step3"));
        Assert.False(game.IsShown("MonsieurEyesTired"));
        Assert.False(game.IsShown("Madame"));
        Assert.Equal(LivingRoomDirector.NightPanelColour, PanelColour(game));

        // The two waits bracket the murmur: none at 1.9 s, exactly one by 2.1 s. The count of 1
        // also fails if the cue fires twice.
        game.Seconds(1.9f);
        Assert.Equal(0, Played(game, "sounds/murmur_monsieur_hmm"));
        game.Seconds(0.2f);
        Assert.Equal(1, Played(game, "sounds/murmur_monsieur_hmm"));

        // His walk over to Bew opens the first conversation of the evening, under a still camera.
        Assert.Equal(Conversations("English")[3], ReadConversation(game));
        // The last argument is a number of decimal places, so small float error in the camera's x
        // does not fail the check.
        Assert.Equal(-1.35f, game.Find("CameraParent").Transform.LocalPosition.X, 3);
        Assert.False(game.IsShown("DownText"));
        Assert.False(game.IsShown("arrows"));
        Assert.False(Movement(game).Enabled);
    }

    [Fact]
    public void Conversations_3_to_8_play_back_to_back_as_the_evening_is_staged_then_the_magic_leaves_for_the_morning()
    {
        using var game = Boot(partie: 2);
        var english = Conversations("English");
        var monsieur = game.Get<AnimController>("Monsieur");
        var bew = game.Get<AnimController>("Bew");
        // The bounds that follow count from the moment this read returns. A longer wait here would
        // use up part of the second before the time card.
        Assert.Equal(english[3], ReadConversation(game, untilClosed: false));

        // 4: a second later the time card, with the next conversation; the squirrel and the gift five seconds in.
        game.Seconds(0.95f);
        // Still hidden at 0.95 s and shown by 1.05 s, which pins the card to about one second.
        Assert.False(game.IsShown("TenMinutes"));
        game.Seconds(0.1f);
        Assert.True(game.IsShown("TenMinutes"));
        Assert.Equal("Ten minutes later…", game.Get<Engine.UI.TextLabel>("TenMinutesText").Text);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown("ChafratBew"));
        game.Seconds(3f);
        Assert.False(game.IsShown("TenMinutes"));
        // This ends about 6 s after the read: 1.05 s to the card, 3 s for it to go, then 2 s more.
        // That is five seconds after the card appeared.
        game.Seconds(2f);
        Assert.True(game.Get<AnimController>("Sanjoub").IsInState("Surprised"));
        Assert.True(game.Get<AnimController>("BlueGift").IsInState("Open"));
        Assert.Equal(1, Played(game, "sounds/jump"));
        // The panel has been open since the card came up, so the squirrel and the gift play while
        // conversation 4 is still unread.
        Assert.Equal(english[4], ReadConversation(game));

        // 5: to the lamp; the lamps come on and the night softens.
        game.Frame();
        // The one frame before this lets the game react to the closed panel. Read any earlier, the
        // controller could still be in its previous state.
        Assert.True(monsieur.IsInState("ToLamp"));
        Assert.True(game.IsShown("BewEyesHappy"));
        Assert.Equal(english[5], ReadConversation(game));
        Assert.True(game.Get<AnimController>("FloorLamp").IsInState("Glowing"));
        Assert.True(game.Get<AnimController>("Light80").IsInState("Lamps"));
        Assert.Equal(1, Played(game, "sounds/lamp_click"));

        // 6: he steps back while Bew flies to the open gift.
        float before = MonsieurX(game);
        game.Frame();
        Assert.True(monsieur.IsInState("ToBack"));
        Assert.True(bew.IsInState("Pos1to2"));
        Assert.Equal(english[6], ReadConversation(game));
        Assert.True(MonsieurX(game) > before);

        // 7: he steps forward; Bew grows serious.
        game.Frame();
        Assert.True(monsieur.IsInState("ToForward"));
        Assert.False(game.IsShown("BewEyesHappy"));
        // The next cue is timed from the end of this conversation, so the read must not add a wait
        // before the 5.9 s below.
        Assert.Equal(english[7], ReadConversation(game, untilClosed: false));

        // 8: the wand and its circle at once, the panel six seconds later, his eyes closing a second after that.
        Assert.True(game.IsShown("MagicStick"));
        Assert.True(game.IsShown("CircleStick"));
        Assert.True(bew.IsInState("Pos2to3"));
        Assert.Equal(1, Played(game, "sounds/magic_sparkle"));
        // The panel is absent at 5.9 s and present by 6.05 s. The eyes are still open then and
        // closed by 7.1 s, a second after the panel.
        game.Seconds(5.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.15f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("MonsieurEyesClosed"));
        game.Seconds(1.05f);
        Assert.True(game.IsShown("MonsieurEyesClosed"));
        Assert.Equal(english[8], ReadConversation(game, untilClosed: false));
        // Reading conversation 8 moves the index on to 9, the step that holds the spell and no
        // panel to read.
        Assert.Equal(9, game.GetInt(GameKeys.IndexD));

        // 9: the spell, the shake, the stones, the glare, then the morning.
        var camera = game.Get<AnimController>("Main Camera");
        game.Frame();
        Assert.True(game.Get<AnimController>("CircleStick").IsInState("Spell"));
        Assert.Equal(1, Played(game, "sounds/fade_out"));
        // With the single frame above, the camera is still at 2.8 s and shaking by 3.1 s, so the
        // shake starts about three seconds into the spell.
        game.Seconds(2.8f);
        Assert.False(camera.IsInState("Vibrate"));
        game.Seconds(0.3f);
        Assert.True(camera.IsInState("Vibrate"));
        // The offset is gathered over six frames because one frame of a shake may happen to sit at
        // zero.
        bool shook = false;
        for (int i = 0; i < 6; i++)
        {
            shook |= game.Find("Main Camera").Transform.LocalPosition != Vector3.Zero;
            game.Frame();
        }
        Assert.True(shook);
        // By now the shake is over and the camera must be back at exactly zero. A leftover offset
        // would shift the view for the rest of the scene.
        game.Seconds(0.4f);
        Assert.True(camera.IsInState("Idle"));
        Assert.Equal(Vector3.Zero, game.Find("Main Camera").Transform.LocalPosition);
        Assert.True(game.IsShown("StonesParticles"));
        // The two sounds end at different times: the music is told to end here, while the magic
        // sound keeps going until the fade out starts.
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));
        Assert.False(game.Get<AnimController>("MagicSound").GetBool("EndScene"));
        game.Seconds(3.5f);
        Assert.True(game.Get<AnimController>("Light80").IsInState("Magic"));
        Assert.True(game.Get<ParticleEmitter>("Stones1").Particles.Count > 0);
        // The way out waits 1.5 s, then the transition's own 2 s, then fades for 1.75 s.
        game.Seconds(3.3f);
        // At 3.3 s the fade has not begun, and at 3.5 s, the sum of the 1.5 s and 2 s waits, it
        // has.
        Assert.False(game.Get<AnimController>("FadeInOut").GetBool("FadeOut"));
        game.Seconds(0.2f);
        Assert.True(game.Get<AnimController>("FadeInOut").GetBool("FadeOut"));
        Assert.True(game.Get<AnimController>("MagicSound").GetBool("EndScene"));
        game.Seconds(1.6f);
        // The scene must hold at 1.6 s and change within the next 0.3 s, a window that contains
        // the 1.75 s fade.
        Assert.Equal(SceneIndex.HomeLivingRoom, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.Morning, 0.3f));
    }

    /// <summary>
    /// Partie decides both the conversations and the exit: 0 gives conversations 0 to 2 and the
    /// kitchen, 2 gives 3 to 8 and the morning.
    /// </summary>
    [Theory]
    [InlineData(0, SceneIndex.HomeKitchen)]
    [InlineData(2, SceneIndex.Morning)]
    public void The_autopilot_plays_each_evening_to_its_way_out(int partie, int next)
    {
        using var game = Boot(partie);
        var pilot = new TomAndLea.Testing.Autopilot.Autopilot(game);
        // The conversation each opening of the panel shows.
        var conversations = new List<int>();
        bool wasOpen = false;
        bool controlsOnSecondEvening = false;
        int logLinesHere = 0;
        // The condition is also the probe: each time it is evaluated it records the state of the
        // room, then says whether the next scene has been reached. If 240 s run out, the failure
        // message lists the visits.
        Assert.True(pilot.PlayUntil(() =>
        {
            if (game.Scene == SceneIndex.HomeLivingRoom)
            {
                // Refreshed only while the living room is the scene, so it keeps the last count
                // seen there and the final check leaves out lines logged later.
                logLinesHere = game.LogLines.Count;
                bool open = game.IsShown("DialoguePanel");
                // Only the change from closed to open adds an entry. Looks that see open, open,
                // closed, open give two conversations, not three.
                if (open && !wasOpen)
                    conversations.Add(game.GetInt(GameKeys.IndexD));
                wasOpen = open;
                // Once true it stays true, so controls that appear for a single look are still
                // caught. With Partie 0 it can't be set, as that evening may show them.
                controlsOnSecondEvening |= partie == 2 && (game.IsShown("arrows") || Movement(game).Enabled);
            }
            return game.Scene == next;
        }, 240f), string.Join(" → ", pilot.Visits));

        Assert.Equal(partie == 2 ? new[] { 3, 4, 5, 6, 7, 8 } : new[] { 0, 1, 2 }, conversations);
        Assert.False(controlsOnSecondEvening);
        Assert.Equal(new[] { SceneIndex.HomeLivingRoom, next }, pilot.Visits.Select(v => v.Scene));
        // Every track, flag, event and picture the scene names was found.
        Assert.DoesNotContain(game.LogLines.Take(logLinesHere), l => !l.StartsWith("[info]", StringComparison.Ordinal));
    }
}
