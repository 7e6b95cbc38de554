/*
 * Pins down what a clone of an object subtree shares with its template and what it owns. The tests
 * build a small template in a started world, clone it and examine the copy. References are
 * compared by identity, because a copied child carries the same name as its template and only Same
 * or NotSame tells them apart. The shared xUnit collection keeps these tests from running in
 * parallel with others in it.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Core;

[Collection("World")]
public sealed class CloneTests
{
    /// <summary>
    /// One field for each kind of thing a clone has to handle: object references, a component
    /// reference, a list that needs its own instance, and a plain value.
    /// </summary>
    private sealed class Linker : SceneScript
    {
        public SceneObject? Inside;
        public SceneObject? Outside;
        public Linker? Sibling;
        public List<SceneObject> Many = new();
        public int Value;
    }

    [Fact]
    public void References_inside_the_copy_point_to_the_copy_and_outside_ones_stay()
    {
        var world = new TestWorld().Start();
        var outside = world.Create("Board");
        var card = world.Create("Card");
        card.Transform.Position = new Vector3(3, 4, 0);
        var front = world.Create("Front", card);
        var back = world.Create("Back", card);
        var linker = card.AddComponent(new Linker { Value = 7 });
        linker.Inside = front;
        linker.Outside = outside;
        linker.Many.Add(back);
        // The list holds one object inside the card and one outside, so remapping has to be
        // decided per element.
        linker.Many.Add(outside);
        var backLinker = back.AddComponent<Linker>();
        linker.Sibling = backLinker;

        var copy = world.Clone(card, outside);
        var copyLinker = copy.GetComponent<Linker>()!;

        Assert.NotSame(card, copy);
        Assert.Same(copy.FindChild("Front"), copyLinker.Inside);
        Assert.Same(outside, copyLinker.Outside);
        Assert.Same(copy.FindChild("Back")!.GetComponent<Linker>(), copyLinker.Sibling);
        Assert.Equal(new[] { copy.FindChild("Back"), outside }, copyLinker.Many);
        Assert.NotSame(linker.Many, copyLinker.Many);
        Assert.Equal(7, copyLinker.Value);
        Assert.Same(outside, copy.Parent);
        Assert.Equal(new Vector3(3, 4, 0), copy.Transform.Position);
        // The template is untouched.
        Assert.Same(front, linker.Inside);
    }

    [Fact]
    public void A_hidden_template_gives_a_hidden_copy_and_hidden_children_stay_hidden()
    {
        var world = new TestWorld().Start();
        var template = world.Create("Template");
        var hiddenChild = world.Create("Glow", template);
        hiddenChild.SetActive(false);
        template.SetActive(false);

        var copy = world.Clone(template);
        Assert.False(copy.ActiveSelf);
        // Showing the root leaves the child's own flag alone, so the false below was carried over
        // by the clone.
        copy.SetActive(true);
        Assert.False(copy.FindChild("Glow")!.ActiveSelf);
    }
}
