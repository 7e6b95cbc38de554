using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestRunPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

/// <summary>The run itself: the jump's rules, landings and the shadow, falls and checkpoints, monsters, cubes, candies.</summary>
[Collection(GameCollection.Name)]
public sealed class ForestRunTests
{
    private static bool FacesRight(GameHarness game) =>
        Rotations.Approximately(game.Find("bodyForest").Transform.Rotation, Quaternion.Identity);

    private static float MonsterX(GameHarness game) => game.Find("PinkMonsterBody").Transform.Position.X;

    [Fact]
    public void A_jump_comes_only_from_the_held_button_on_the_ground_at_rest_and_every_try_uses_the_contact_up()
    {
        using var game = AtTheStart();
        var runner = Runner(game);
        float ground = Y(game);

        // (held, what he stands on) → (jumped, jump sounds so far, grounded after)
        // Not held, on the ground: nothing.
        game.Seconds(1f);
        Assert.Equal((ground, 0, true), (Y(game), Plays(game, JumpClip), runner.isGrounded));

        // Held on the ground at rest: up he goes, one sound, the contact used up.
        game.Input.SetButton("Jump", true);
        game.Frame();
        Assert.True(VelocityY(game) > 0f);
        Assert.Equal((1, false), (Plays(game, JumpClip), runner.isGrounded));

        // Still held through the flight: no second try, no second sound.
        game.Seconds(0.7f);
        Assert.True(Y(game) > ground + 1f);
        Assert.Equal((1, false), (Plays(game, JumpClip), runner.isGrounded));
        game.Input.SetButton("Jump", false);
        Assert.True(game.RunUntil(() => runner.isGrounded, 2f));
        Assert.Equal(ground, Y(game), 2);

        // Grounded but moving up or down (walking off the stump): the try sounds, uses the contact, and does not lift him.
        Assert.True(Run(game, () => Y(game) > 0f && VelocityY(game) == 0f, 10f, 1.1f, "Thorns1", "Stump1"));
        Assert.True(Run(game, () => VelocityY(game) < -0.5f, 5f, 0f));
        int sounds = Plays(game, JumpClip);
        game.Input.SetButton("Jump", true);
        game.Frame();
        game.Input.SetButton("Jump", false);
        Assert.Equal((sounds + 1, false), (Plays(game, JumpClip), runner.isGrounded));
        Assert.True(VelocityY(game) < 0f);

        // Landed, he jumps again.
        Assert.True(game.RunUntil(() => runner.isGrounded && VelocityY(game) == 0f, 3f));
        PressJump(game);
        Assert.True(VelocityY(game) > 0f);
        Assert.Equal(sounds + 2, Plays(game, JumpClip));
    }

    [Fact]
    public void The_shadow_goes_in_the_air_and_comes_back_on_the_ground_but_not_on_a_stump()
    {
        using var game = AtTheStart();
        Assert.True(game.IsShown(ForestNames.Shadow));
        PressJump(game);
        Assert.False(game.IsShown(ForestNames.Shadow));
        Assert.True(game.RunUntil(() => Runner(game).isGrounded, 3f));
        Assert.True(game.IsShown(ForestNames.Shadow));

        // On the stump's top (0.4) he is above the line at -0.8: the shadow stays away.
        Assert.True(Run(game, () => Runner(game).isGrounded && Y(game) > 0f, 10f, 1.1f, "Thorns1", "Stump1"));
        Assert.Equal(0.4f, Y(game), 1);
        Assert.False(game.IsShown(ForestNames.Shadow));
        Assert.True(Run(game, () => Y(game) < -1.1f && Runner(game).isGrounded, 5f, 0f));
        Assert.True(game.IsShown(ForestNames.Shadow));
    }

    [Fact]
    public void A_thorn_freezes_him_for_four_and_a_half_seconds_and_puts_him_back_at_the_first_checkpoint_facing_right()
    {
        using var game = AtTheStart();
        // Over the first thorns, then back left into them, facing left.
        Assert.True(Run(game, () => X(game) > 21f, 10f, 1.1f, "Thorns1"));
        Assert.True(Hold(game, "LeftArrow", () => Hazards(game).IsDown, 5f));
        Assert.False(FacesRight(game));
        float x = X(game);
        int jumps = Plays(game, JumpClip);
        Assert.True(game.IsShown(ForestNames.Tears));
        Assert.Equal(1, Plays(game, "sounds/fail"));

        // Held arrows and the jump do nothing while he is down.
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find("LeftArrow"));
        game.Input.PointerDown = true;
        game.Input.SetButton("Jump", true);
        game.Seconds(4.4f);
        Assert.Equal(x, X(game), 3);
        Assert.True(Hazards(game).IsDown);
        game.Input.SetButton("Jump", false);
        game.Input.PointerDown = false;
        game.Seconds(0.2f);
        Assert.False(Hazards(game).IsDown);
        Assert.Equal(ForestCourse.Pos1X, X(game), 1);
        Assert.True(FacesRight(game));
        Assert.False(game.IsShown(ForestNames.Tears));
        Assert.Equal(jumps, Plays(game, JumpClip));

        // He runs again from there, once the screen has come back.
        game.Seconds(1.5f);
        Assert.True(Run(game, () => X(game) > 21f, 10f, 1.1f, "Thorns1"));
    }

    [Fact]
    public void The_creek_past_the_second_checkpoint_puts_him_back_at_the_second_one()
    {
        using var game = AtTheStart();
        Assert.True(Run(game, () => Hazards(game).IsDown, 60f, 1.1f, "Thorns1", "Stump1", "PinkMonsterBody", "Thorns2"));
        Assert.InRange(X(game), ForestCourse.Creek.From - 0.5f, ForestCourse.Creek.To);
        game.Seconds(4.6f);
        Assert.Equal(ForestCourse.Pos2X, X(game), 1);
        Assert.Equal(ForestCourse.GroundTop, Y(game), 1);
    }

    [Fact]
    public void A_stomped_monster_an_opened_cube_and_a_collected_candy_stay_so_and_each_candy_counts_once()
    {
        using var game = AtTheStart();
        // Wait on the stump for the pink monster to come near, then drop onto it.
        Assert.True(Run(game, () => Runner(game).isGrounded && Y(game) > 0f, 10f, 1.1f, "Thorns1", "Stump1"));
        Assert.True(Run(game, () => X(game) > 29.3f, 5f, 0f));
        float was = MonsterX(game);
        Assert.True(game.RunUntil(() =>
        {
            float now = MonsterX(game), before = was;
            was = now;
            return now < before && now is > 33.3f and < 33.8f;
        }, 12f));
        Assert.True(Run(game, () => game.IsShown(ForestNames.PinkSoul) || Hazards(game).IsDown, 5f, 6f, "PinkMonsterBody"));
        Assert.True(game.IsShown(ForestNames.PinkSoul));
        Assert.False(game.IsShown("PinkMonsterPicture"));
        Assert.False(game.Get<AnimController>(ForestNames.PinkMonster).Enabled);
        Assert.Equal(1, Plays(game, "sounds/monster_pop"));

        // Under the first cube: it opens and lets the pink candy out; he runs into the candy.
        Assert.True(Run(game, () => X(game) > ForestCourse.Cube1X - 0.2f, 10f, 0f));
        PressJump(game);
        Assert.True(game.RunUntil(() => game.IsShown(ForestNames.PinkCandy), 2f));
        Assert.True(game.Get<AnimController>(ForestNames.PinkCube1).GetBool("Do"));
        Assert.False(game.IsShown(ForestNames.BlueCandy));
        game.Seconds(2f);
        Assert.True(Run(game, () => Plays(game, "sounds/success") == 1, 5f, 0f));
        Assert.False(game.Get<Collider2D>(ForestNames.PinkCandy).Enabled);

        // Into the second thorns: down, and back at the first checkpoint...
        Assert.True(Run(game, () => Hazards(game).IsDown, 10f, 0f));
        game.Seconds(6f);
        Assert.Equal(ForestCourse.Pos1X, X(game), 1);
        // ...with the monster still gone, the cube still open and the candy still taken.
        Assert.False(game.IsShown("PinkMonsterPicture"));
        Assert.False(game.IsShown("PinkMonsterBody"));
        Assert.True(game.Get<AnimController>(ForestNames.PinkCube1).GetBool("Do"));
        Assert.False(game.Get<Collider2D>(ForestNames.PinkCandy).Enabled);

        // Back past where the candy lies and under the cube again: no second candy, no second treat.
        int pops = Plays(game, "sounds/ui_pop");
        bool back = Run(game, () => X(game) > ForestCourse.Cube1X - 0.2f, 30f, 1.1f, "Thorns1", "Stump1");
        Assert.True(back, $"stuck at {X(game)}, {Y(game)}, down {Hazards(game).IsDown}");
        PressJump(game);
        game.Seconds(1.5f);
        Assert.True(Run(game, () => X(game) > ForestCourse.Cube1X + ForestCourse.CandyLands + 0.8f, 5f, 0f));
        Assert.Equal((1, pops), (Plays(game, "sounds/success"), Plays(game, "sounds/ui_pop")));
    }

    [Fact]
    public void The_second_cube_gives_the_blue_candy()
    {
        using var game = AtTheStart();
        Assert.True(Run(game, () => X(game) > ForestCourse.Cube2X - 0.2f, 90f, 1.1f,
            "Thorns1", "Stump1", "PinkMonsterBody", "Thorns2", "Creek", "Stump2", "Stump3", "BlueMonsterBody"));
        Assert.False(Hazards(game).IsDown);
        PressJump(game);
        Assert.True(game.RunUntil(() => game.IsShown(ForestNames.BlueCandy), 2f));
        Assert.True(game.Get<AnimController>(ForestNames.PinkCube2).GetBool("Do"));
        Assert.False(game.IsShown(ForestNames.PinkCandy));
    }

    [Fact]
    public void The_part_switches_go_by_the_way_he_faces_at_each_contact_entering_and_leaving()
    {
        using var game = AtTheStart();
        string[] names = { ForestNames.Vide, "Part1", "Part2", "Part3", "Part4", "Part5" };
        string Shown() => string.Join(" ", names.Where(game.IsShown));
        Assert.Equal("Vide Part1 Part2", Shown());

        // Right through the first switch: what lies ahead shows, the clearing behind goes.
        Assert.True(Run(game, () => X(game) > ForestCourse.SwitchX[0] + 1f, 10f, 1.1f, "Thorns1"));
        Assert.Equal("Part1 Part2 Part3", Shown());

        // Back into it facing left: the left column, whatever lies behind.
        Assert.True(Hold(game, "LeftArrow", () => X(game) < ForestCourse.SwitchX[0] + 0.3f, 5f));
        Assert.Equal("Vide Part1 Part2", Shown());
        // Turned right inside it and out to the right: the leaving contact faces right.
        Assert.True(Run(game, () => X(game) > ForestCourse.SwitchX[0] + 1f, 5f, 0f));
        Assert.Equal("Part1 Part2 Part3", Shown());

        // Walking left right through it: both contacts facing left.
        Assert.True(Hold(game, "LeftArrow", () => X(game) < ForestCourse.SwitchX[0] - 1f, 5f));
        Assert.Equal("Vide Part1 Part2", Shown());
    }

    [Fact]
    public void A_stalled_half_second_frame_does_not_drop_the_runner_through_the_ground()
    {
        using var game = AtTheStart();
        PressJump(game);
        game.Seconds(0.3f);
        for (int i = 0; i < 6; i++)
            game.World.Tick(0.5f);
        Assert.Equal(ForestCourse.GroundTop, Y(game), 1);
        Assert.False(Hazards(game).IsDown);
    }

    [Fact]
    public void Falling_out_of_the_course_anywhere_brings_him_back_to_the_checkpoint_of_that_stretch()
    {
        using var game = AtTheStart();
        // A course with a hole under the creek: no water and no net to catch him.
        foreach (string name in new[] { ForestNames.CreekWater, "NetSecond" })
            game.Find(name).SetActive(false);
        Assert.True(Run(game, () => Y(game) < ForestCourse.GroundTop - 1f, 60f, 1.1f, "Thorns1", "Stump1", "PinkMonsterBody", "Thorns2"));
        Assert.True(game.RunUntil(() => Hazards(game).IsDown, 3f));
        Assert.True(Y(game) >= ForestCourse.FallenBelow - 1f);
        game.Seconds(4.6f);
        Assert.Equal(ForestCourse.Pos2X, X(game), 1);
        Assert.Equal(ForestCourse.GroundTop, Y(game), 1);
    }
}
