/*
 * Walks Monsieur along the village street as a player would and checks the wagon, the garden gate,
 * the map, the dog and the closed doors. A test boots a saved "Partie" and wagon step, reads the
 * opening conversation if that visit has one, and waits for the arrows before walking. It then
 * walks to a mark, presses the action button and compares the line read with `EnglishLines(n)[0]`,
 * which tells which conversation opened. Walking before the arrows are back would skip the order
 * that the helpers rely on.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Village.VillagePlay;

namespace TomAndLea.Game.Tests.Scenes.Village;

[Collection(GameCollection.Name)]
public sealed class VillageFirstWalkTests
{
    private const string Bark = "sounds/dog_bark";
    private const string Fright = "sounds/murmur_monsieur_startled";

    /// <summary>
    /// A saved 7 must behave like 0: the same opening conversation, the same gate, and "Partie" 0
    /// on the way out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_wagon_opens_the_garden_gate_and_the_gate_leads_to_the_garden(int partie)
    {
        using var game = Boot(partie);
        Assert.Equal(EnglishLines(0)[0], Read(game));
        WaitForArrows(game);

        // The gate stays shut until the wagon has been looked at.
        WalkLeftUntil(game, () => X(game) < 4f);
        // He is already at x below 4 when this second passes, so a missing wall would let him
        // through or change the scene.
        game.Seconds(1f);
        Assert.Equal(SceneIndex.Village, game.Scene);
        Assert.True(X(game) > 2.8f, $"he walked through the wall to x {X(game):0.00}");
        Assert.False(game.IsShown("GardenGateOpen"));

        WalkTo(game, "ActionNotificationWagon");
        PressAction(game);
        Assert.Equal(0f, Facing(game), 1);
        Assert.True(game.IsShown("Transporter"));
        Assert.True(game.IsShown("GardenGateOpen"));
        Assert.False(game.IsShown("LeftWall"));
        Assert.Equal(1, game.GetInt(GameKeys.WagonStepInt));
        Assert.Equal(EnglishLines(5)[0], Read(game));
        WaitForArrows(game);

        // "CloseFade" marks the start of the leaving fade; "Partie" is read at that point, before
        // the garden loads and can change it.
        WalkLeftUntil(game, () => Anim(game, "arrows").GetBool("CloseFade"));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
        Assert.True(game.RunUntilScene(SceneIndex.GardenMonsieur, 3f));
    }

    [Fact]
    public void The_wagon_tells_its_first_story_once_per_saved_game_even_after_a_restart()
    {
        // Declared outside the block because the first game is disposed before the second boots;
        // this number is all that passes between them.
        int saved;
        using (var game = Boot(partie: 0))
        {
            Read(game);
            WaitForArrows(game);
            WalkTo(game, "ActionNotificationWagon");
            PressAction(game);
            Assert.Equal(EnglishLines(5)[0], Read(game));
            // Still standing at the wagon, the same button tells the second.
            PressAction(game);
            Assert.Equal(EnglishLines(6)[0], Read(game));
            // The step is 1 after both stories, so the second boot must open with conversation 6,
            // not 5.
            saved = game.GetInt(GameKeys.WagonStepInt);
        }
        Assert.Equal(1, saved);

        using var again = Boot(partie: 0, wagonStep: saved);
        Read(again);
        WaitForArrows(again);
        WalkTo(again, "ActionNotificationWagon");
        PressAction(again);
        Assert.Equal(EnglishLines(6)[0], Read(again));
    }

    [Fact]
    public void Back_from_the_garden_the_wagon_never_reopens_the_gate()
    {
        // This visit has no opening conversation, so the test waits for the arrows without reading
        // first.
        using var game = Boot(partie: 3, wagonStep: 1);
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationWagon");
        PressAction(game);
        Assert.Equal(EnglishLines(6)[0], Read(game));
        // With the wagon step at 1, the press still tells conversation 6, but the wall stays and
        // the way out stays hidden. The story and the gate therefore depend on different
        // conditions.
        Assert.False(game.IsShown("Transporter"));
        Assert.True(game.IsShown("LeftWall"));
    }

    [Fact]
    public void Reading_the_map_first_marks_the_wagon_as_seen()
    {
        using var game = Boot(partie: 0);
        Read(game);
        WaitForArrows(game);
        WalkTo(game, "ActionNotificationPlaque");
        PressAction(game);
        Assert.Equal(EnglishLines(8)[0], Read(game));
        // The map writes the same wagon step as the wagon does, which is why the wagon then tells
        // conversation 6 rather than 5. On this first visit the press still opens the gate, as the
        // last check shows.
        Assert.Equal(1, game.GetInt(GameKeys.WagonStepInt));
        // The map alone does not open the gate.
        Assert.False(game.IsShown("Transporter"));

        WalkTo(game, "ActionNotificationWagon");
        PressAction(game);
        Assert.Equal(EnglishLines(6)[0], Read(game));
        Assert.True(game.IsShown("Transporter"));
    }

    [Fact]
    public void Lemon_barks_and_frightens_him_on_the_first_entry_of_his_space_only()
    {
        using var game = Boot(partie: 0);
        Read(game);
        WaitForArrows(game);
        // Stops on whichever comes first, the panel or the dog's flag, so that the timings below
        // count from the moment he enters.
        WalkRightUntil(game, () => game.IsShown("DialoguePanel") || Anim(game, "Lemon").GetBool("Do"));
        Assert.Equal(4, game.GetInt(GameKeys.IndexD));
        Assert.True(Anim(game, "Lemon").GetBool("Do"));

        // Half a second: the bark; a quarter later: his fright, frozen for four seconds.
        game.Seconds(0.55f);
        Assert.Equal(1, Plays(game, Bark));
        Assert.Equal(0, Plays(game, Fright));
        game.Seconds(0.25f);
        Assert.Equal(1, Plays(game, Fright));
        Assert.True(game.IsShown("MonsieurFaceStartled"));
        game.Seconds(3.9f);
        Assert.True(game.IsShown("MonsieurFaceStartled"));
        game.Seconds(0.2f);
        Assert.False(game.IsShown("MonsieurFaceStartled"));
        Assert.True(Anim(game, "MonsieurFace").GetBool("Normale"));
        // "Normale" behaves as a pulse: set when the startled face goes, and cleared again within
        // this second.
        game.Seconds(1f);
        Assert.False(Anim(game, "MonsieurFace").GetBool("Normale"));

        Assert.Equal(EnglishLines(4)[0], Read(game));
        WaitForArrows(game);
        // Takes him right past x 48.5 and then back below 41, so he goes through the dog's space
        // again; the bark count must stay at 1.
        WalkRightUntil(game, () => X(game) > 48.5f);
        WalkLeftUntil(game, () => X(game) < 41f);
        game.Seconds(1f);
        Assert.Equal(1, Plays(game, Bark));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown("arrows"));
    }

    /// <summary>
    /// The number is the index of the conversation whose first line must appear at that mark.
    /// </summary>
    public static TheoryData<string, int> ClosedDoors => new()
    {
        { "ActionNotificationCandy", 3 },
        { "ActionNotificationCoffee", 7 },
        { "ActionNotificationPostal", 1 },
    };

    [Theory]
    [MemberData(nameof(ClosedDoors))]
    public void Each_place_tells_its_own_story_and_the_arrows_come_back(string mark, int conversation)
    {
        using var game = Boot(partie: 3);
        WaitForArrows(game);
        // Out of the post box's zone first: he starts in it.
        WalkLeftUntil(game, () => X(game) < 47.5f && !game.IsShown("ActionNotificationPostal"));
        WalkTo(game, mark);
        PressAction(game);
        // Pressing takes the mark away, even though he is still standing in its zone.
        Assert.False(game.IsShown(mark));
        Assert.Equal(EnglishLines(conversation)[0], Read(game));
        WaitForArrows(game);
        Assert.Equal(SceneIndex.Village, game.Scene);
    }
}
