using TomAndLea.Engine.Saves;
using TomAndLea.Game.Scenes.FlowerShop;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;

namespace TomAndLea.Benchmarks;

/// <summary>
/// The flower shop with a flower in the finger: the autopilot plays the shop up to the first bouquet, then a finger
/// lifts a flower from the bucket and keeps moving it around; after the warm-up its frames are counted as the steady
/// frames of <see cref="HeadlessSceneBench"/> are.
/// </summary>
public static class DragBench
{
    /// <summary>Managed bytes per frame while the flower is dragged, or null when the bouquet never came.</summary>
    public static double? Measure(int warmFrames, int measureFrames)
    {
        using var game = GameHarness.Boot(SceneIndex.FlowerShop, store => store.SetInt(GameKeys.NumBtn, Languages.English));
        var pilot = new Autopilot(game);
        if (!pilot.PlayUntil(() => game.IsShown(FlowerShopNames.FlowersPart2), 120f))
            return null;
        // Let the pilot's own taps settle, then hold the first flower of the bucket.
        game.Seconds(1f);
        var from = FlowerShopBouquets.BucketFlowerAt[0];
        game.Input.PointerPosition = from;
        game.Input.PointerDown = true;
        int frame = 0;
        void Move()
        {
            // A slow loop over the bench, never over a slot, so the drag goes on.
            float t = frame++ * 0.03f;
            game.Input.PointerPosition = from + new System.Numerics.Vector2(220f * MathF.Sin(t), 160f * MathF.Cos(t) - 160f);
            game.Frame();
        }
        for (int i = 0; i < warmFrames; i++)
            Move();
        if (game.World.Ui.DraggedObject is null)
            return null;
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < measureFrames; i++)
            Move();
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)measureFrames;
        game.Input.PointerDown = false;
        game.Frame();
        return perFrame;
    }
}
