using System.Numerics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Desktop.Tests.Drawing;

public class DrawListTests
{
    private readonly World _world = new GameHost(new SceneTable()).World;

    private GameObject Sprite(string recipe, int order = 0, float z = 0f, GameObject? parent = null)
    {
        GameObject o = _world.CreateObject(recipe, parent);
        o.Transform.LocalPosition = new Vector3(0f, 0f, z);
        o.Add(new Sprite(recipe, 1f, 1f) { SortingOrder = order });
        return o;
    }

    private string[] Drawn()
    {
        var list = new DrawList();
        list.Gather(_world);
        var names = new List<string>();
        foreach (DrawItem item in list.Items)
        {
            names.Add(item.Kind switch
            {
                DrawKind.Sprite => list.SpriteAt(item.Index).Recipe,
                DrawKind.Text => list.TextAt(item.Index).Text,
                _ => list.EmitterAt(item.Index).Settings.Shape,
            });
        }
        return names.ToArray();
    }

    [Fact]
    public void Sorting_order_comes_first_then_far_before_near_then_hierarchy_order()
    {
        Sprite("front", order: 5, z: 9f);
        Sprite("near", order: 0, z: -1f);
        Sprite("far", order: 0, z: 3f);
        Sprite("tie-first", order: 0, z: 1f);
        Sprite("tie-second", order: 0, z: 1f);
        Sprite("back", order: -3, z: -20f);

        Assert.Equal(["back", "far", "tie-first", "tie-second", "near", "front"], Drawn());
    }

    [Fact]
    public void Children_are_placed_through_their_parents_and_follow_the_root_layer()
    {
        GameObject panel = Sprite("panel", order: 100);
        panel.Layer = Layer.Overlay;
        panel.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        panel.Transform.LocalScale = new Vector3(2f, -1f, 1f);
        panel.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        GameObject child = Sprite("child", order: -50, parent: panel);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        Sprite("world", order: 500);

        var list = new DrawList();
        list.Gather(_world);
        // the overlay is drawn after the world whatever the sorting orders
        Assert.Equal(["world", "child", "panel"], Drawn());
        DrawItem c = list.Items[1];
        Assert.Equal(Layer.Overlay, c.Layer);
        Assert.Equal(new Vector2(2f, 2f), c.Position, new VectorTolerance(1e-4f));
        Assert.Equal(new Vector2(2f, -1f), c.Scale);
        Assert.Equal(90f, c.Rotation, 3);
    }

    [Fact]
    public void A_child_drawn_once_follows_its_parent_when_the_parent_moves_or_turns()
    {
        GameObject parent = Sprite("parent");
        GameObject child = Sprite("child", parent: parent);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var list = new DrawList();
        list.Gather(_world);

        parent.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        parent.Transform.Rotate(new Vector3(0f, 0f, 90f));
        list.Gather(_world);

        Assert.Equal(new Vector2(0f, 4f), list.Items[1].Position, new VectorTolerance(1e-4f));
        Assert.Equal(90f, list.Items[1].Rotation, 3);
    }

    [Fact]
    public void A_drawn_offset_carries_the_object_and_its_children_but_not_their_transforms()
    {
        GameObject sack = Sprite("sack");
        sack.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        GameObject eyes = Sprite("eyes", order: 1, parent: sack);
        eyes.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        sack.DrawnOffset = new Vector2(-2f, 0.25f);

        var list = new DrawList();
        list.Gather(_world);

        Assert.Equal(new Vector2(-1f, 1.25f), list.Items[0].Position, new VectorTolerance(1e-4f));
        Assert.Equal(new Vector2(-1f, 1.75f), list.Items[1].Position, new VectorTolerance(1e-4f));
        Assert.Equal(new Vector3(1f, 1.5f, 0f), eyes.Transform.Position);
    }

    [Fact]
    public void Hidden_things_are_left_out()
    {
        GameObject off = Sprite("inactive parent");
        Sprite("child of inactive", parent: off);
        off.SetActive(false);
        Sprite("clear").Get<Sprite>()!.Tint = Colour.Clear;
        Sprite("disabled").Get<Sprite>()!.Enabled = false;
        _world.CreateObject("empty text").Add(new TextMesh { Text = "" });
        _world.CreateObject("idle particles").Add(new ParticleEmitter());
        Sprite("shown");
        _world.CreateObject("label").Add(new TextMesh { Text = "hello" });

        Assert.Equal(["shown", "hello"], Drawn());
    }

    [Fact]
    public void Playing_particles_are_drawn_and_a_destroyed_object_is_not()
    {
        GameObject burst = _world.CreateObject("burst");
        burst.Add(new ParticleEmitter(new ParticleSettings { Shape = "particle.star", Burst = 5 })).Play();
        GameObject gone = Sprite("gone");
        _world.Destroy(gone);

        Assert.Equal(["particle.star"], Drawn());
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
