namespace TomAndLea.Testing.Autopilot;

/// <summary>The plans of every scene the autopilot can play, by build index.</summary>
public static class Plans
{
    /// <summary>The menu: start (or continue) the game.</summary>
    public static readonly ScenePlan MainMenu = new(0) { Taps = new[] { "PlayBtn" } };

    /// <summary>The opening: read every caption.</summary>
    public static readonly ScenePlan Opening = new(1) { Taps = new[] { "NextBtn" } };

    private static readonly Dictionary<int, ScenePlan> s_plans = new()
    {
        [0] = MainMenu,
        [1] = Opening,
        [2] = new(2) { Goals = new[] { "Step3", "Transporter" } },
        [3] = new(3) { Goals = new[] { "FrigoCollider", "ClockCollider", "Step", "Transporter" } },
        [4] = new(4) { Taps = new[] { "JusButton", "PizzaButton1", "PizzaButton2", "PizzaButton3", "PizzaButton4", "PizzaButton5", "PizzaButton6", "PizzaButton7", "PizzaButton8" }, TapPause = 0.6f },
    };

    /// <summary>The plan for <paramref name="scene"/>, or null when the autopilot cannot play it.</summary>
    public static ScenePlan? For(int scene) => s_plans.GetValueOrDefault(scene);

    /// <summary>Adds or replaces a scene's plan.</summary>
    public static void Register(ScenePlan plan) => s_plans[plan.Scene] = plan;
}
