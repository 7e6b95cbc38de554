using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Animation;

[Collection("World")]
public sealed class AnimAllocationTests
{
    [Fact]
    public void Advancing_busy_controllers_allocates_nothing()
    {
        var tw = new TestWorld();
        tw.Start();
        int ticks = 0;
        var blink = new Sprite("lea/eyes_closed", 10f, 4f);
        var clip = new AnimClip("busy", 0.2f, loop: true)
            .Position("", (0f, Vector3.Zero), (0.2f, Vector3.One))
            .Rotation("Eyes", AnimEase.InOut, (0f, Vector3.Zero), (0.2f, new Vector3(0f, 0f, 30f)))
            .Alpha("Eyes", (0f, 0f), (0.2f, 1f))
            .Color("", (0f, Color32.Black), (0.2f, Color32.White))
            .Shown("Eyes", (0f, true), (0.1f, false), (0.15f, true))
            .Sprite("Eyes", (0f, null), (0.1f, blink))
            .Event(0.05f, () => ticks++)
            .Event(0.12f, "EventLog.Tick")
            .Event(0.1f, c => c.SetBool("Seen", !c.GetBool("Seen")));
        var graph = AnimGraph.Create("Busy").Flag("Seen").Flag("Stop")
            .State("Loop", clip).State("Stopped", null)
            .Transition("Loop", "Stopped").When("Stop");
        var controllers = new List<AnimController>();
        var scripts = new List<EventLog>();
        for (int i = 0; i < 20; i++)
        {
            var obj = tw.World.Create("Busy" + i);
            obj.AddComponent<PaintProbe>();
            tw.World.Create("Eyes", obj).AddComponent<PaintProbe>();
            scripts.Add(obj.AddComponent<EventLog>());
            var c = obj.AddComponent<AnimController>();
            c.Graph = graph;
            controllers.Add(c);
        }
        for (int i = 0; i < 30; i++)
            tw.World.Animation.Advance(TestWorld.Frame);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            controllers[i % controllers.Count].SetBool("Stop", false);
            tw.World.Animation.Advance(TestWorld.Frame);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(ticks > 20 * 20);
        Assert.All(scripts, s => Assert.True(s.Ticks > 20));
    }
}
