using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.UI;
using TomAndLea.Game;

namespace TomAndLea.GameWindow;

/// <summary>
/// Parses and draws every picture of every built scene on its own, at about the pixel size a 1280 × 720
/// window shows it at, and writes the costs as JSON: the answer to which pictures make a load slow.
/// No window: Skia alone. Sizes follow the picture's own size on screen, not its rotation or its animation.
/// </summary>
public static class ArtCosts
{
    private const float WindowScale = 1280f / 1920f;

    /// <summary>Measures and writes the costs to <paramref name="output"/>.</summary>
    public static int Write(string output)
    {
        PrefStore.Use(new MemoryPrefStore());
        var catalog = new SceneCatalog();
        var world = new World(catalog, new NoInput());
        SvgRasterizer.Warm();
        var costs = new List<ArtCost>();
        foreach (int scene in catalog.BuiltScenes)
        {
            world.LoadSceneNow(scene);
            using var svg = new SvgRasterizer();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (name, size) in Pictures(world))
            {
                if (!seen.Add(name))
                    continue;
                int w = Math.Clamp((int)MathF.Ceiling(size.X * WindowScale), 1, SvgRasterizer.MaxSide);
                int h = Math.Clamp((int)MathF.Ceiling(size.Y * WindowScale), 1, SvgRasterizer.MaxSide);
                long start = Stopwatch.GetTimestamp();
                svg.NaturalSize(name);
                long parsed = Stopwatch.GetTimestamp();
                svg.Rasterize(name, w, h);
                long drawn = Stopwatch.GetTimestamp();
                costs.Add(new ArtCost(scene, name, w, h, Ms(parsed - start), Ms(drawn - parsed)));
            }
        }
        File.WriteAllText(output, JsonSerializer.Serialize(costs, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    // Each picture with its size on the virtual screen.
    private static IEnumerable<(string Name, Vector2 Size)> Pictures(World world)
    {
        var camera = Camera.MainOf(world);
        float k = camera?.ScreenUnitsPerWorldUnit ?? 1f;
        foreach (var obj in world.AllObjects())
        {
            foreach (var component in obj.Components)
            {
                switch (component)
                {
                    case SpriteView { Sprite: { } s } view:
                        var scale = view.Transform.LossyScale;
                        yield return (s.Name, new Vector2(MathF.Abs(s.Width * scale.X * k), MathF.Abs(s.Height * scale.Y * k)));
                        break;
                    case UiImage { Sprite: { } s } image:
                        var rect = image.ContentRect;
                        var ls = image.Transform.LossyScale;
                        yield return (s.Name, new Vector2(MathF.Abs(rect.Width * ls.X), MathF.Abs(rect.Height * ls.Y)));
                        break;
                    case ParticleEmitter { Sprite: { } s } emitter:
                        float m = k * Math.Max(emitter.StartScale, emitter.EndScale);
                        yield return (s.Name, new Vector2(s.Width * m, s.Height * m));
                        break;
                }
            }
        }
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
