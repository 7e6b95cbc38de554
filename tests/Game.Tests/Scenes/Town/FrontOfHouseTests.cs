/*
 * Drives the street scene in front of the house through a booted game and checks what a player
 * would see at set moments. `Boot` stores a "Partie" value, and that value decides the
 * conversation, whether the envelope and happy look appear, and which scene follows. The tests
 * then advance game time in small steps, read the panel to its end and inspect animator flags,
 * positions or the scene number. Times add up from the boot, so changing one wait shifts the later
 * checks in that test.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Town.FrontOfHouse;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;
using static TomAndLea.Game.Tests.Scenes.Town.TownPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>In front of the house: the visit "Partie" names, its conversation, the invitation and the way on.</summary>
[Collection(GameCollection.Name)]
public sealed class FrontOfHouseTests
{
    /// <summary>
    /// Conversation 1 belongs to "Partie" 2 here; 5 falls back to conversation 0 yet still leaves
    /// for the party, so the text and the destination are chosen separately.
    /// </summary>
    public static TheoryData<int, int, bool, int, float> Visits => new()
    {
        // "Partie", conversation, invitation and happy look, next scene, delay before the fade.
        { 0, 0, true, SceneIndex.Car, 1f },
        { 2, 1, false, SceneIndex.Party, 0.5f },
        { 5, 0, false, SceneIndex.Party, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void Each_visit_shows_its_conversation_at_four_seconds_and_leaves_where_it_says(int partie, int conversation, bool invitation,
        int next, float delay)
    {
        using var game = Boot(SceneIndex.FrontOfHouse, partie);
        game.Seconds(3.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(SceneIndex.FrontOfHouse, game.GetInt(GameKeys.SceneNumber));
        game.Seconds(0.2f);
        Assert.True(game.IsShown("DialoguePanel"));

        // Running total since boot: 3.9 + 0.2 + 1.85 = 5.95 s, just before the envelope, and 6.1 s
        // just after it. The next pair brackets the happy eyes the same way, at 10.95 s and 11.1
        // s. Visits without an invitation must show neither at the later moment.
        game.Seconds(1.85f);
        Assert.False(game.IsShown(FrontOfHouseNames.Envelope));
        game.Seconds(0.15f);
        Assert.Equal(invitation, game.IsShown(FrontOfHouseNames.Envelope));
        game.Seconds(4.85f);
        Assert.False(game.IsShown(FrontOfHouseNames.LeaHappyEyes));
        game.Seconds(0.15f);
        Assert.Equal(invitation, game.IsShown(FrontOfHouseNames.LeaHappyEyes));
        Assert.Equal(FirstLine(FrontOfHouseNames.Conversations, conversation), ShownLine(game));

        ReadToEnd(game);
        var fade = game.Get<AnimController>("FadeInOut");
        // The two waits straddle the delay by 0.05 s: for the car row the fade is still off at
        // 0.95 s and on at 1.05 s after the reading ends.
        game.Seconds(delay - 0.05f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        // In these rows, any visit but 0 sends the couple through the gate, so both animators must
        // carry the same flag.
        bool toGarden = partie != 0;
        Assert.Equal(toGarden, game.Get<AnimController>(FrontOfHouseNames.ManParent).GetBool(FrontOfHouseNames.ToGarden));
        Assert.Equal(toGarden, game.Get<AnimController>(FrontOfHouseNames.MadameParent).GetBool(FrontOfHouseNames.ToGarden));
        Assert.True(game.RunUntilScene(next, 4f));
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void On_the_way_home_the_couple_walk_towards_the_gate_while_the_street_fades()
    {
        using var game = Boot(SceneIndex.FrontOfHouse, 2);
        // The panel opens at four seconds, so 4.2 s leaves it up and ready to be read.
        game.Seconds(4.2f);
        ReadToEnd(game);
        var madame = game.Find(FrontOfHouseNames.MadameParent);
        var monsieur = game.Find(FrontOfHouseNames.ManParent);
        float madameX = madame.Transform.Position.X, monsieurX = monsieur.Transform.Position.X;
        // 1.5 s is long enough for the walk to show and short enough that the scene has not
        // changed, which the next check confirms before the positions are compared.
        game.Seconds(1.5f);
        Assert.Equal(SceneIndex.FrontOfHouse, game.Scene);
        Assert.True(madame.Transform.Position.X > madameX + 1f, "Madame did not walk towards the gate");
        Assert.True(monsieur.Transform.Position.X > monsieurX + 0.5f, "Monsieur did not walk towards the gate");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void Continuing_in_front_of_the_house_repeats_the_visit_partie_names(int partie, int conversation)
    {
        using var game = Boot(SceneIndex.FrontOfHouse, partie);
        game.Seconds(4.5f);
        // Leaving goes through the menu, so the second conversation comes from what the store
        // kept, not from the state of the first run.
        LeaveAndContinue(game, SceneIndex.FrontOfHouse);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 5f));
        Assert.Equal(FirstLine(FrontOfHouseNames.Conversations, conversation), ShownLine(game));
        Assert.Equal(partie, game.GetInt(GameKeys.Partie));
    }
}
