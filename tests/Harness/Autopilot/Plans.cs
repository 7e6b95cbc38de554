using System.Numerics;

namespace TomAndLea.Testing.Autopilot;

/// <summary>The plans of every scene the autopilot can play, by build index, in names of things seen on the screen.</summary>
public static class Plans
{
    /// <summary>The menu: start (or continue) the game.</summary>
    public static readonly ScenePlan MainMenu = new(0) { Taps = new PlanTap[] { "PlayBtn" } };

    /// <summary>The opening: read every caption.</summary>
    public static readonly ScenePlan Opening = new(1) { Taps = new PlanTap[] { "NextBtn" } };

    /// <summary>
    /// The living room: right along the room to the lamp on the table; once it glows, back left to the small light
    /// at the doorway.
    /// </summary>
    public static readonly ScenePlan HomeLivingRoom = new(2)
    {
        Goals = new[] { "SmallLightPoint", PlanGoal.Left.WhileSeen("TableLampGlow"), "TableLamp" },
        Heading = 1,
    };

    /// <summary>
    /// The kitchen: in the evening light, left to the fridge; in the dark after the meal, the clock, then the glowing
    /// spot; once the light is on, right to the doorway. The doorway is only part of the room's picture, with no mark
    /// of its own like the living room's small light, so the way out is a direction.
    /// </summary>
    public static readonly ScenePlan HomeKitchen = new(3)
    {
        Goals = new[]
        {
            "StepMark",
            PlanGoal.Right.WhileSeen("Light"),
            PlanGoal.To("ClockFace").WhileSeen("KitchenDim"),
            PlanGoal.To("Frigo").WhileSeen("EveningLight"),
        },
        Heading = -1,
    };

    /// <summary>
    /// The meal: the glass until it is put away, then each piece where it lies on the board (the pieces are pictures
    /// of the whole board, so the plan says where on it each one is).
    /// </summary>
    public static readonly ScenePlan Pizza = new(4)
    {
        Taps = new PlanTap[]
        {
            "JusObject",
            new("PizzaPart1", new Vector2(0.56f, 0.79f)),
            new("PizzaPart2", new Vector2(0.78f, 0.62f)),
            new("PizzaPart3", new Vector2(0.78f, 0.44f)),
            new("PizzaPart4", new Vector2(0.56f, 0.26f)),
            new("PizzaPart5", new Vector2(0.39f, 0.26f)),
            new("PizzaPart6", new Vector2(0.17f, 0.44f)),
            new("PizzaPart7", new Vector2(0.17f, 0.62f)),
            new("PizzaPart8", new Vector2(0.39f, 0.79f)),
        },
        TapPause = 0.6f,
    };

    private static readonly Dictionary<int, ScenePlan> s_plans = new()
    {
        [0] = MainMenu,
        [1] = Opening,
        [2] = HomeLivingRoom,
        [3] = HomeKitchen,
        [4] = Pizza,
    };

    /// <summary>The plan for <paramref name="scene"/>, or null when the autopilot cannot play it.</summary>
    public static ScenePlan? For(int scene) => s_plans.GetValueOrDefault(scene);

    /// <summary>Adds or replaces a scene's plan.</summary>
    public static void Register(ScenePlan plan) => s_plans[plan.Scene] = plan;
}
