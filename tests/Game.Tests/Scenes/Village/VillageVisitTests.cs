using TomAndLea.Engine.Audio;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Village.VillagePlay;

namespace TomAndLea.Game.Tests.Scenes.Village;

[Collection(GameCollection.Name)]
public sealed class VillageVisitTests
{
    // Saved "Partie" → where he stands and faces, the conversation the visit starts with, whether one opens at 2 s,
    // and what the visit offers. 7 is a stage no visit names: it plays the first walk.
    public static TheoryData<int, float, float, int, bool> Visits => new()
    {
        { 0, 10.2f, 0f, 0, true },
        { 2, 57.2f, 180f, 9, true },
        { 3, 50.4f, 0f, 0, false },
        { 7, 10.2f, 0f, 0, true },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void Continuing_at_the_village_replays_the_visit_the_saved_stage_names(int partie, float x, float facing, int indexD, bool talksFirst)
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            Save(store, partie, flowersStep: 1);
            store.SetInt(GameKeys.SceneNumber, SceneIndex.Village);
        });
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Village, 3f));
        game.Frames(2);

        Assert.Equal(SceneIndex.Village, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(indexD, game.GetInt(GameKeys.IndexD));
        Assert.Equal(x, X(game), 2);
        Assert.Equal(facing, Facing(game), 1);
        bool invitation = partie == 2;
        // Neither way out is open yet, whatever the visit.
        Assert.False(game.IsShown("Transporter"));
        Assert.False(game.IsShown("TransporterCave"));
        Assert.True(game.IsShown("LeftWall"));
        Assert.True(game.IsShown("RightWall"));
        Assert.Equal(invitation, game.IsShown("RightWallFlowers"));
        // What each visit offers to act on.
        Assert.Equal(!invitation, game.IsShown("WallFlowersCol"));
        Assert.Equal(!invitation, game.IsShown("WallCandyCol"));
        Assert.Equal(!invitation, game.IsShown("WagonCol"));
        Assert.Equal(!invitation, game.IsShown("WallCoffeeCol"));
        Assert.Equal(invitation, game.IsShown("WallManHouseCol"));
        Assert.Equal(partie is 0 or 7, game.IsShown("DogSpaceCol"));
        Assert.True(game.IsShown("PostalCol"));
        Assert.True(game.IsShown("GuidePlaqueCol"));
        // The invitation visit: birds and sparkles at the post box, no music.
        Assert.Equal(invitation, Anim(game, "Postal").GetBool("Do"));
        Assert.Equal(invitation, game.IsShown("ParticlePostal"));
        Assert.Equal(invitation, game.IsShown("PostalBirdsSound"));
        Assert.Equal(!invitation, game.Get<SoundSource>("Music").IsPlaying);
        Assert.Equal(partie == 3, game.IsShown("arrows"));

        game.Seconds(2.1f);
        Assert.Equal(talksFirst, game.IsShown("DialoguePanel"));
        if (talksFirst)
            Assert.Equal(EnglishLines(indexD)[0], Read(game));
        WaitForArrows(game);
    }

    [Fact]
    public void He_smiles_five_seconds_into_the_walk()
    {
        using var game = Boot(partie: 3);
        game.Seconds(4.9f);
        Assert.False(Anim(game, "MonsieurFace").GetBool("DoHappy"));
        game.Seconds(0.2f);
        Assert.True(Anim(game, "MonsieurFace").GetBool("DoHappy"));
        Assert.True(game.IsShown("MonsieurEyesHappy"));
    }
}
