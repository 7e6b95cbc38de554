/*
 * Builds a single test scene in code for checking by eye that the desktop backend draws text,
 * sprites, fills, masks and particles correctly; Program.Main picks it when the arguments contain
 * --text-test. Build ignores its index and fills the given world in two passes: sprites and
 * effects placed in world units, then an overlay canvas laid out in virtual screen units. The
 * Sprite and Fill helpers create the repeated objects, and SampleLines supplies the text. Creation
 * order matters on the canvas, because later siblings draw over earlier ones.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Desktop;

/// <summary>
/// One scene that exercises the desktop drawing: a line in each of the seven languages (from
/// content/fonts/sample-text.txt), sprites flipped and rotated, fills, a rounded panel, a scratched cover,
/// world text and particles.
/// </summary>
public sealed class TextTestCatalog : ISceneCatalog
{
    /// <inheritdoc />
    public int Count => 1;

    /// <inheritdoc />
    public string NameOf(int buildIndex) => "TextTest";

    /// <inheritdoc />
    public void Build(int buildIndex, World world)
    {
        var camera = world.Create("Main Camera");
        camera.AddComponent(new Camera { BackgroundColor = new Color32(38, 52, 84) });

        // World: a character and its mirror image, a rotated one, a scratched cover, world text and sparkles.
        Sprite(world, "Monsieur", "characters/monsieur_body", new Vector3(-6.8f, -2.2f, 0f), 2.2f, 3.4f, flipX: false, degrees: 0f);
        Sprite(world, "MonsieurMirror", "characters/monsieur_body", new Vector3(-4.4f, -2.2f, 0f), 2.2f, 3.4f, flipX: true, degrees: 0f);
        var turned = Sprite(world, "MadameTurned", "characters/madame_body", new Vector3(-2f, -2.2f, 0f), 2.2f, 3.4f, flipX: false, degrees: 15f);
        // Replaces the (0, 0, 15) the helper has just set, so the 15 degrees are repeated here.
        // The half turn about y mirrors the picture through its transform instead of through
        // FlipX.
        turned.Transform.LocalEulerAngles = new Vector3(0f, 180f, 15f);

        var cover = Sprite(world, "Cover", "opening/picture_1", new Vector3(6.2f, -2.6f, 0f), 3.6f, 2.4f, flipX: false, degrees: 0f);
        var mask = cover.AddComponent<ScratchMask>();
        // The stamps follow the cover's position: x runs from 4.9 to 7.42, inside the cover's 4.4
        // to 8.0, and y stays within 0.5 of its centre.
        for (int i = 0; i < 7; i++)
            mask.AddStamp(new Vector2(4.9f + i * 0.42f, -2.6f + MathF.Sin(i) * 0.5f), 0.35f);

        var sign = world.Create("Sign");
        sign.Transform.Position = new Vector3(6.2f, -0.7f, 0f);
        sign.AddComponent(new WorldText { Text = "Tom & Lea", FontSize = 0.45f, BoxSize = new Vector2(4f, 0.8f), Color = Color32.White, OutlineColor = new Color32(60, 30, 20), SortingLayer = 2 });

        var sparkles = world.Create("Sparkles");
        sparkles.Transform.Position = new Vector3(2.2f, -3.2f, 0f);
        // Set before the emitter exists, so whatever it draws from Services.Random starts from the
        // same seed on each build. The replacement is shared state and stays in place after Build
        // returns.
        Services.Random = new SeededRandomSource(7);
        var emitter = sparkles.AddComponent(new ParticleEmitter { Sprite = new Sprite("ui/icon_check", 0.4f, 0.4f), Rate = 30f, Lifetime = 2f, SpeedMin = 0.5f, SpeedMax = 1.5f, SortingLayer = 3 });
        emitter.Burst(20);

        // Screen: the seven languages on a rounded panel, and fills.
        var canvas = world.Create("Canvas");
        canvas.AddComponent(new UiCanvas { Mode = CanvasMode.ScreenOverlay });
        // Created before the lines so that they draw over it. It covers y from 460 to 1060.
        var panel = world.Create("Panel", canvas);
        panel.Transform.Position = new Vector3(960f, 760f, 0f);
        panel.AddComponent(new UiImage { Size = new Vector2(1760f, 600f), Color = new Color32(250, 244, 230, 235), CornerRadius = 40f });

        var lines = SampleLines();
        // Rows are 58 units apart and 56 high, so neighbours do not overlap. The tenth row is
        // centred at 1010 - 9 × 58 = 488 and ends at 460, exactly the panel's lower edge; more
        // rows would spill out.
        for (int i = 0; i < lines.Count; i++)
        {
            var label = world.Create("Line" + i, canvas);
            label.Transform.Position = new Vector3(960f, 1010f - i * 58f, 0f);
            // Lines starting with Arabic run right to left by themselves; the others stay left to right.
            label.AddComponent(new TextLabel
            {
                Text = lines[i],
                FontSize = 40f,
                Size = new Vector2(1640f, 56f),
                Color = i == 0 ? new Color32(140, 40, 40) : new Color32(40, 40, 60),
                Alignment = TextAlignment.Left,
                Direction = TextDirection.Auto,
                Bold = i == 0,
            });
        }

        // Shows 180 × 0.6 = 108 units of the icon's width, from the left edge.
        Fill(world, canvas, "FillHorizontal", new Vector2(300f, 330f), FillMethod.Horizontal, 0.6f);
        // The origin stays at its default, Left; anything but Top fills upwards from the bottom,
        // here 180 × 0.35 = 63 units.
        Fill(world, canvas, "FillVertical", new Vector2(520f, 330f), FillMethod.Vertical, 0.35f);
        // Starts at 180 degrees (Left) and sweeps 360 × 0.7 = 252 degrees clockwise.
        Fill(world, canvas, "FillRadial", new Vector2(740f, 330f), FillMethod.Radial360, 0.7f);

        var wrapped = world.Create("Wrapped", canvas);
        wrapped.Transform.Position = new Vector3(1400f, 330f, 0f);
        wrapped.AddComponent(new TextLabel
        {
            Text = "مساء الخير يا توم و ليا، الحديقة في انتظاركما منذ 03, 2026",
            FontSize = 34f,
            Size = new Vector2(420f, 180f),
            Color = Color32.White,
            Alignment = TextAlignment.TopLeft,
            Direction = TextDirection.RightToLeft,
            OutlineColor = new Color32(20, 20, 40),
            OutlineWidth = 2f,
        });
    }

    private static List<string> SampleLines()
    {
        // Empty lines are dropped before counting, so up to ten lines with text remain. Without
        // the file, four built-in lines keep the scene usable.
        var path = ContentPaths.Resolve("fonts/sample-text.txt");
        return File.Exists(path)
            ? File.ReadAllLines(path).Where(l => l.Length > 0).Take(10).ToList()
            : new List<string> { "Good evening, Tom and Lea!", "مساء الخير، 03, 2026", "こんばんは、トム", "안녕하세요, 레아" };
    }

    private static SceneObject Sprite(World world, string name, string art, Vector3 position, float w, float h, bool flipX, float degrees)
    {
        var obj = world.Create(name);
        obj.Transform.Position = position;
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        obj.AddComponent(new SpriteView { Sprite = new Sprite(art, w, h), FlipX = flipX, SortingLayer = 1 });
        return obj;
    }

    private static void Fill(World world, SceneObject canvas, string name, Vector2 at, FillMethod method, float amount)
    {
        // The faint backing comes first, so the icon draws over it and the unfilled part stays
        // visible.
        var back = world.Create(name + "Back", canvas);
        back.Transform.Position = new Vector3(at, 0f);
        back.AddComponent(new UiImage { Size = new Vector2(180f, 180f), Color = new Color32(255, 255, 255, 60), CornerRadius = 20f });
        var obj = world.Create(name, canvas);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent(new UiImage { Sprite = new Sprite("ui/icon_play", 180f, 180f), Size = new Vector2(180f, 180f), FillMethod = method, FillAmount = amount, Color = new Color32(255, 220, 120) });
    }
}
