using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>The pizza meal's animation graphs: the meal bar, the couple at the table and the juice glass.</summary>
public static class PizzaGraphs
{
    // Where the glass is while he drinks: its foot beside his chin, tipped toward his moustache.
    private static readonly Vector3 s_glassAtMouth = Units.FromScreen(473f, 1080f - 458f);
    private const float SipTilt = -35f;

    // "BarFade": full! A last swell, the couple's happy murmur, then the bar fades away.
    public static AnimGraph BarFade(PizzaSounds sounds, AnimController monsieur, AnimController madame)
    {
        var shown = new AnimClip("BarShown", 0f).Float<UiGroup>("", "alpha", MealBar.GroupAlpha, (0f, 1f));
        var fade = new AnimClip("BarFade", 1.2f)
            .Event(0f, () =>
            {
                monsieur.SetBool("Full", true);
                madame.SetBool("Smile", true);
                sounds.Play(sounds.MurmurMonsieur, 0.9f);
            })
            .Event(0.7f, () => sounds.Play(sounds.MurmurMadame, 0.8f))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.3f, new Vector3(1.05f, 1.05f, 1f)), (0.5f, new Vector3(1.05f, 1.05f, 1f)),
                (1.2f, new Vector3(0.96f, 0.96f, 1f)))
            .Float<UiGroup>("", "alpha", MealBar.GroupAlpha, (0f, 1f), (0.5f, 1f), (1.2f, 0f));
        return AnimGraph.Create("MealBar")
            .Flag("BarFade")
            .State("Shown", shown)
            .State("Faded", fade)
            .Transition("Shown", "Faded").When("BarFade", true);
    }

    // Monsieur: a bite (the piece at his moustache), then chewing with his cheeks full, and Madame smiles at him.
    // "Sip" holds his drinking pose while the glass is at his mouth; "Full" leaves him content once the meal is done.
    public static AnimGraph Monsieur(PizzaSounds sounds, AnimController madame)
    {
        var seatedArt = Stage.Art("pizza/monsieur_seated");
        var biteArt = Stage.Art("pizza/monsieur_seated_bite");
        var chewArt = Stage.Art("pizza2/monsieur_seated_chew");
        var sipArt = Stage.Art("pizza2/monsieur_seated_sip");
        var contentArt = Stage.Art("pizza2/monsieur_seated_content");
        var breathe = new Vector3(1f, 1.008f, 1f);

        var seated = new AnimClip("MonsieurSeated", 3f, loop: true)
            .Sprite("", (0f, seatedArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, breathe), (3f, Vector3.One));
        var bite = new AnimClip("MonsieurBite", 0.35f)
            .Sprite("", (0f, biteArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.15f, new Vector3(1.01f, 1.02f, 1f)), (0.35f, Vector3.One))
            .Event(0f, c => c.SetBool("Chew", false))
            .Event(0.05f, () => sounds.Play(sounds.Bite, 1f));
        var munch = new Vector3(1.012f, 0.982f, 1f);
        var chew = new AnimClip("MonsieurChew", 1.1f)
            .Sprite("", (0f, chewArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.18f, munch), (0.36f, Vector3.One), (0.54f, munch), (0.72f, Vector3.One),
                (0.9f, munch), (1.1f, Vector3.One))
            .Event(0.25f, () => madame.SetBool("Smile", true));
        var sip = new AnimClip("MonsieurSip", 0f).Sprite("", (0f, sipArt)).Scale("", (0f, Vector3.One));
        var content = new AnimClip("MonsieurContent", 3f, loop: true)
            .Sprite("", (0f, contentArt))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.5f, breathe), (3f, Vector3.One));

        return AnimGraph.Create("MonsieurAtTable")
            .Flag("Chew")
            .Flag("Sip")
            .Flag("Full")
            .State("Seated", seated)
            .State("Bite", bite)
            .State("Chew", chew)
            .State("Sip", sip)
            .State("Content", content)
            .FromAnyState("Sip").When("Sip", true)
            .Transition("Sip", "Content").When("Sip", false).When("Full", true)
            .Transition("Sip", "Seated").When("Sip", false)
            .Transition("Seated", "Bite").When("Chew", true)
            .Transition("Content", "Bite").When("Chew", true)
            .Transition("Chew", "Bite").When("Chew", true)
            .Transition("Bite", "Chew").AfterClip()
            .Transition("Chew", "Content").AfterClip().When("Full", true)
            .Transition("Chew", "Seated").AfterClip()
            .Transition("Seated", "Content").When("Full", true);
    }

    // Madame laughs with her eyes shut for a moment each time she is told to smile; a new smile just lasts longer.
    public static AnimGraph Madame()
    {
        var origin = new Vector2(0.5f, 0f);
        var seated = new AnimClip("MadameSeated", 3.4f, loop: true)
            .Sprite("", (0f, Stage.Art("pizza/madame_seated")))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (1.7f, new Vector3(1f, 1.008f, 1f)), (3.4f, Vector3.One));
        var smile = new AnimClip("MadameSmile", 1.4f)
            .Sprite("", (0f, Stage.Art("pizza/madame_seated_happy")))
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.2f, new Vector3(1.01f, 1.02f, 1f)), (0.5f, Vector3.One))
            .Event(0f, c => c.SetBool("Smile", false));
        return AnimGraph.Create("MadameAtTable")
            .Flag("Smile")
            .State("Seated", seated)
            .State("Smile", smile)
            .State("SmileAgain", smile)
            .Transition("Seated", "Smile").When("Smile", true)
            .Transition("Smile", "SmileAgain").When("Smile", true)
            .Transition("SmileAgain", "Smile").When("Smile", true)
            .Transition("Smile", "Seated").AfterClip()
            .Transition("SmileAgain", "Seated").AfterClip();
    }

    // The glass: "Mouth" lifts it to his moustache for a sip (the drinking ends, and lowers the flag, before the tap
    // cover lets the next tap through), and it comes back down lower. The first sip leaves two thirds, the second
    // drains it. "Trash" then slides the empty glass away, and its button goes with it.
    public static AnimGraph Glass(PizzaSounds sounds, AnimController monsieur, AnimController madame, MealBarEnds endBar,
        SceneObject button)
    {
        var pivot = new Vector2(0.5f, 0.05f);
        var full = Stage.Art("pizza/juice_glass_full");
        var twoThirds = Stage.Art("pizza/juice_glass_two_thirds");
        var oneThird = Stage.Art("pizza/juice_glass_one_third");
        var empty = Stage.Art("pizza/juice_glass_empty");
        var rest = Units.FromScreen(PizzaBuilder.GlassBase.X, PizzaBuilder.GlassBase.Y);
        var tilt = new Vector3(0f, 0f, SipTilt);

        AnimClip Resting(string name, Sprite art) => new AnimClip(name, 0f)
            .Sprite("", (0f, art))
            .Position("", (0f, rest))
            .Rotation("", (0f, Vector3.Zero))
            .Alpha("", (0f, 1f))
            .Shown("SipFingers", (0f, false));

        AnimClip Lift(string name, Sprite art) => new AnimClip(name, 0.45f)
            .Sprite("", (0f, art))
            .Position("", AnimEase.InOut, (0f, rest), (0.15f, s_glassAtMouth))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.15f, tilt))
            .Shown("SipFingers", (0f, false), (0.15f, true))
            .Event(0.15f, () => monsieur.SetBool("Sip", true))
            .Event(0.2f, () => sounds.Play(sounds.Sip, 1f))
            .Event(0.45f, () => endBar.EndJusAnim());

        // Back to the table after a moment more at his mouth (hold), the level dropping as he drinks.
        AnimClip Lower(string name, float hold, params (float Time, Sprite? Art)[] levels)
        {
            float down = hold + 0.25f;
            return new AnimClip(name, down)
                .Sprite("", levels)
                .Position("", AnimEase.InOut, (0f, s_glassAtMouth), (hold, s_glassAtMouth), (down, rest))
                .Rotation("", AnimEase.InOut, (0f, tilt), (hold * 0.5f, tilt + new Vector3(0f, 0f, -8f)), (hold, tilt), (down, Vector3.Zero))
                .Shown("SipFingers", (0f, true), (hold, false))
                .Event(hold, () => monsieur.SetBool("Sip", false))
                .Event(hold + 0.05f, () => madame.SetBool("Smile", true));
        }

        var away = new AnimClip("GlassAway", 0.6f)
            .Sprite("", (0f, empty))
            .Position("", AnimEase.InOut, (0f, rest), (0.6f, rest + new Vector3(-1.4f, 0.15f, 0f)))
            .Alpha("", (0f, 1f), (0.6f, 0f))
            .Event(0.6f, () => button.SetActive(false));

        return AnimGraph.Create("JuiceGlass")
            .Flag("Mouth")
            .Flag("Trash")
            .State("Full", Resting("GlassFull", full))
            .State("Sip1", Lift("GlassSip1", full))
            .State("Back1", Lower("GlassBack1", 0.12f, (0f, full), (0.08f, twoThirds)))
            .State("TwoThirds", Resting("GlassTwoThirds", twoThirds))
            .State("Sip2", Lift("GlassSip2", twoThirds))
            .State("Back2", Lower("GlassBack2", 0.4f, (0f, twoThirds), (0.12f, oneThird), (0.32f, empty)))
            .State("Empty", Resting("GlassEmpty", empty))
            .State("Away", away)
            .Transition("Full", "Sip1").When("Mouth", true)
            .Transition("Sip1", "Back1").AfterClip()
            .Transition("Back1", "TwoThirds").AfterClip()
            .Transition("TwoThirds", "Sip2").When("Mouth", true)
            .Transition("Sip2", "Back2").AfterClip()
            .Transition("Back2", "Empty").AfterClip()
            .Transition("Empty", "Away").When("Trash", true);
    }
}
