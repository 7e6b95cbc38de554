using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>The planting's animation graphs: the spots, the tools at work, the flowers and the large tool pictures.</summary>
public static class PlantingGraphs
{
    /// <summary>A spot's soil: raked earth until "Do", then a hole with its dug earth beside it (<paramref name="heap"/>).</summary>
    public static AnimGraph Soil(Sprite raked, Sprite hole, string heap)
    {
        var still = new AnimClip("SoilRaked", 0f).Sprite("", (0f, raked)).Scale("", (0f, Vector3.One)).Shown(heap, (0f, false));
        var dug = new AnimClip("SoilDug", 0.45f)
            .Sprite("", (0f, hole))
            .Scale("", AnimEase.InOut, (0f, new Vector3(1.06f, 0.9f, 1f)), (0.2f, new Vector3(0.97f, 1.04f, 1f)), (0.45f, Vector3.One))
            .Shown(heap, (0f, true));
        return AnimGraph.Create("Soil")
            .Flag("Do")
            .State("Raked", still)
            .State("Dug", dug)
            .Transition("Raked", "Dug").When("Do", true);
    }

    /// <summary>The dug earth: a heap beside the hole; on "Do" it is pushed back in and turns dark with the water.</summary>
    public static AnimGraph DigSoil(Vector3 beside, Vector3 inHole, Sprite heap, Sprite wet)
    {
        var lying = new AnimClip("EarthBeside", 0.3f)
            .Sprite("", (0f, heap))
            .Position("", (0f, beside))
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.3f, 0.3f, 1f)), (0.3f, Vector3.One));
        var filled = new AnimClip("EarthFilled", 0.9f)
            .Sprite("", (0f, heap), (0.5f, wet))
            .Position("", AnimEase.InOut, (0f, beside), (0.5f, inHole))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.5f, new Vector3(1.1f, 0.8f, 1f)), (0.9f, Vector3.One));
        return AnimGraph.Create("DigSoil")
            .Flag("Do")
            .State("Beside", lying)
            .State("Filled", filled)
            .Transition("Beside", "Filled").When("Do", true);
    }

    /// <summary>A flower shown at its spot grows up from the earth, then sways a little.</summary>
    public static AnimGraph Flower()
    {
        var grow = new AnimClip("FlowerGrow", 1.6f)
            .Scale("", AnimEase.InOut, (0f, new Vector3(0.2f, 0f, 1f)), (1.2f, new Vector3(1.05f, 1.08f, 1f)), (1.6f, Vector3.One))
            .Rotation("", (0f, Vector3.Zero));
        var sway = new AnimClip("FlowerSway", 3f, loop: true)
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.75f, new Vector3(0f, 0f, 3f)), (2.25f, new Vector3(0f, 0f, -3f)), (3f, Vector3.Zero));
        return AnimGraph.Create("Flower")
            .State("Grow", grow)
            .State("Sway", sway)
            .Transition("Grow", "Sway").AfterClip();
    }

    /// <summary>The shovel at work: into the earth, a lever back, out, twice while it is shown.</summary>
    public static AnimGraph Shovel(string tool, Vector3 rest, string clod)
    {
        var down = rest + new Vector3(0f, -34f, 0f);
        var dig = new AnimClip("ShovelDig", 1.5f, loop: true)
            .Position(tool, AnimEase.InOut, (0f, rest), (0.35f, down), (0.7f, down), (1.1f, rest), (1.5f, rest))
            .Rotation(tool, AnimEase.InOut, (0f, new Vector3(0f, 0f, 8f)), (0.35f, new Vector3(0f, 0f, 4f)), (0.75f, new Vector3(0f, 0f, -16f)),
                (1.1f, new Vector3(0f, 0f, -6f)), (1.5f, new Vector3(0f, 0f, 8f)))
            .Shown(clod, (0f, false), (0.75f, true), (1.3f, false))
            .Position(clod, AnimEase.InOut, (0.75f, new Vector3(-10f, -40f, 0f)), (1.05f, new Vector3(60f, 20f, 0f)), (1.3f, new Vector3(90f, -30f, 0f)));
        return AnimGraph.Create("ShovelAction").State("Dig", dig);
    }

    /// <summary>Seeds shaken from their packet onto the spot: the packet wobbles, three seeds fall in turn.</summary>
    public static AnimGraph Sowing(string packet, IReadOnlyList<string> seeds, Vector3 mouth, Vector3 soil)
    {
        var sow = new AnimClip("Sow", 0.9f, loop: true)
            .Rotation(packet, AnimEase.InOut, (0f, new Vector3(0f, 0f, -32f)), (0.45f, new Vector3(0f, 0f, -42f)), (0.9f, new Vector3(0f, 0f, -32f)));
        for (int i = 0; i < seeds.Count; i++)
        {
            float start = i * 0.3f;
            var side = new Vector3((i - 1) * 22f, 0f, 0f);
            sow.Position(seeds[i], (0f, mouth), (start, mouth), (start + 0.55f, soil + side), (0.9f, soil + side))
                .Alpha(seeds[i], (0f, 0f), (start, 1f), (start + 0.55f, 1f), (Math.Min(start + 0.7f, 0.9f), 0f));
        }
        return AnimGraph.Create("Sowing").State("Sow", sow);
    }

    /// <summary>The watering can tipped over the spot, its stream of water shimmering.</summary>
    public static AnimGraph Watering(string can, string stream)
    {
        var pour = new AnimClip("Pour", 1.2f, loop: true)
            .Rotation(can, AnimEase.InOut, (0f, new Vector3(0f, 0f, -6f)), (0.6f, new Vector3(0f, 0f, -10f)), (1.2f, new Vector3(0f, 0f, -6f)))
            .Alpha(stream, AnimEase.InOut, (0f, 0.85f), (0.3f, 1f), (0.6f, 0.75f), (0.9f, 1f), (1.2f, 0.85f))
            .Scale(stream, AnimEase.InOut, (0f, Vector3.One), (0.6f, new Vector3(0.94f, 1.04f, 1f)), (1.2f, Vector3.One));
        var tip = new AnimClip("TipCan", 0.3f)
            .Rotation(can, AnimEase.InOut, (0f, new Vector3(0f, 0f, 10f)), (0.3f, new Vector3(0f, 0f, -6f)))
            .Alpha(stream, (0f, 0f), (0.25f, 0f), (0.3f, 0.85f));
        return AnimGraph.Create("WateringAction")
            .State("Tip", tip)
            .State("Pour", pour)
            .Transition("Tip", "Pour").AfterClip();
    }

    /// <summary>A spot waiting for its tap: its frame breathes.</summary>
    public static AnimGraph SpotTarget()
    {
        var pulse = new AnimClip("SpotPulse", 1.4f, loop: true)
            .Alpha("", AnimEase.InOut, (0f, 0.65f), (0.7f, 1f), (1.4f, 0.65f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.7f, new Vector3(1.04f, 1.04f, 1f)), (1.4f, Vector3.One));
        return AnimGraph.Create("SpotTarget").State("Pulse", pulse);
    }

    /// <summary>A large tool picture pops up, then breathes; the hand under it nods to say it can be tapped.</summary>
    public static AnimGraph BigTool(string hand, Vector3 handRest)
    {
        var pop = new AnimClip("BigToolPop", 0.35f)
            .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (0.25f, new Vector3(1.08f, 1.08f, 1f)), (0.35f, Vector3.One))
            .Position(hand, (0f, handRest));
        var wait = new AnimClip("BigToolWait", 1.6f, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.8f, new Vector3(1.03f, 1.03f, 1f)), (1.6f, Vector3.One))
            .Position(hand, AnimEase.InOut, (0f, handRest), (0.4f, handRest + new Vector3(-10f, 14f, 0f)), (0.8f, handRest), (1.6f, handRest));
        return AnimGraph.Create("BigTool")
            .State("Pop", pop)
            .State("Wait", wait)
            .Transition("Pop", "Wait").AfterClip();
    }
}
