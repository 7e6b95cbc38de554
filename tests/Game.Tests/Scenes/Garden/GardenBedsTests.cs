using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Garden.GardenBeds;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Scenes.Garden.GardenBeds.GardenBedsNames;
using static TomAndLea.Game.Tests.Scenes.Garden.GardenPlay;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.Garden;

[Collection(GameCollection.Name)]
public sealed class GardenBedsTests
{
    private const string PanelOpens = "sounds/panel_open";

    // Saved "Partie", where he stands (null: at the gate), which bed's zone is there, whether the gate is open.
    public static TheoryData<int, float?, bool, bool, bool> Visits => new()
    {
        { 0, null, true, false, false },
        { 1, 19.5f, false, true, false },
        { 2, 12.25f, false, false, true },
        // Stopped in the fade out through the gate: both beds are done, so the gate is open again.
        { 3, 12.25f, false, false, true },
        // No visit has this number: the first visit, so the garden still has a way on.
        { 9, null, true, false, false },
        { -4, null, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void Each_visit_starts_where_the_saved_Partie_says_with_its_bed_ready_or_the_gate_open(
        int partie, float? x, bool vegetableZone, bool flowerZone, bool gateOpen)
    {
        using var game = Boot(SceneIndex.GardenMonsieur, partie);
        game.Frames(2);

        Assert.Equal(SceneIndex.GardenMonsieur, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0, game.GetInt(GameKeys.IndexD));
        Assert.Equal(x ?? GardenBedsBuilder.GateInsideX, X(game), 2);
        Assert.Equal(GardenBedsBuilder.FloorY, game.Find(Player).Transform.Position.Y, 2);
        Assert.Equal(vegetableZone, game.IsShown(VegetableZone));
        Assert.Equal(flowerZone, game.IsShown(FlowerZone));
        Assert.Equal(gateOpen, game.IsShown(Exit));
        Assert.Equal(!gateOpen, game.IsShown(RightWall));
        // The rows have their markers once the cards are done.
        Assert.Equal(partie is 1 or 2 or 3, game.IsShown(RowMarkers));

        // The first visit opens on Madame's greeting after 2 s; the others hand over the arrows at once.
        bool first = x is null;
        Assert.Equal(!first, game.IsShown("arrows"));
        game.Seconds(1.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.2f);
        Assert.Equal(first, game.IsShown("DialoguePanel"));
    }

    [Fact]
    public void Closing_the_greeting_brings_the_arrows_back_and_the_vegetable_bed_answers_one_press_then_leaves_for_the_cards()
    {
        using var game = Boot(SceneIndex.GardenMonsieur);
        ReadToEnd(game);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.True(game.RunUntil(() => game.IsShown("arrows"), 2f), "the arrows did not come back after the greeting");
        Assert.Equal(SceneIndex.GardenMonsieur, game.Scene);

        WalkLeftUntil(game, () => game.IsShown(VegetableHint));
        Assert.True(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        PressAction(game);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown(VegetableZone));
        Assert.False(game.IsShown(VegetableHint));
        Assert.True(Anim(game, "arrows").GetBool("CloseFade"));
        // A second press while the panel comes does nothing.
        game.Frames(3);
        game.Tap("ActionBtn");
        game.Seconds(1.2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown("arrows"));
        Assert.Equal(2, Plays(game, PanelOpens));

        ReadToEnd(game);
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown("arrows"));
        Assert.True(game.RunUntilScene(SceneIndex.GardenMission1, 3f));
        Assert.Equal(0, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void Back_from_the_cards_the_flower_bed_opens_the_gate_in_the_same_frame_and_leads_to_the_planting()
    {
        using var game = Boot(SceneIndex.GardenMonsieur, partie: 1);
        WaitForArrows(game);
        Assert.True(game.IsShown(RightWall));
        WalkRightUntil(game, () => game.IsShown(FlowerHint));
        game.Seconds(0.4f);
        Assert.False(game.IsShown(Exit));

        game.Tap("ActionBtn");
        Assert.Equal(2, game.GetInt(GameKeys.IndexD));
        // Both zones are gone now: the gate opened in the frame of the press.
        Assert.False(game.IsShown(FlowerZone));
        Assert.True(game.IsShown(Exit));
        Assert.False(game.IsShown(RightWall));

        ReadToEnd(game);
        Assert.Equal(3, game.GetInt(GameKeys.IndexD));
        Assert.False(game.IsShown("arrows"));
        Assert.True(game.RunUntilScene(SceneIndex.GardenMission2, 3f));
        Assert.Equal(1, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void Back_from_the_planting_he_walks_out_through_the_gate_saving_Partie_3_for_the_village()
    {
        using var game = Boot(SceneIndex.GardenMonsieur, partie: 2);
        WaitForArrows(game);
        // The button has nothing to do at the finished beds.
        WalkRightUntil(game, () => X(game) > GardenBedsBuilder.FlowerBedX);
        Assert.False(Anim(game, "ActionBtnCanvas").GetBool("Do"));
        Assert.False(game.IsShown("DialoguePanel"));

        WalkRightUntil(game, () => game.GetInt(GameKeys.Partie) == 3);
        Assert.True(Anim(game, "arrows").GetBool("CloseFade"));
        Assert.True(game.RunUntilScene(SceneIndex.Village, 3f));
        Assert.Equal(3, game.GetInt(GameKeys.Partie));
    }
}
