using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Objects;

public class TransformTests
{
    private const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(360f, 0f)]
    [InlineData(-720f, 0f)]
    [InlineData(-0.00001f, 0f)]
    [InlineData(30f, 30f)]
    public void Euler_angles_read_back_within_0_to_360(float set, float expected)
    {
        World world = Fixture.Host(_ => { }).World;
        Transform t = world.CreateObject("o").Transform;

        t.LocalEulerAngles = new Vector3(0f, 0f, set);

        Assert.Equal(expected, t.LocalEulerAngles.Z, Tolerance);
        Assert.Equal(expected, t.EulerAngles.Z, Tolerance);
        Assert.InRange(t.EulerAngles.Z, 0f, 359.9999f);
    }

    [Fact]
    public void World_position_goes_through_parent_scale_rotation_and_position()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(2f, 1f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        GameObject child = world.CreateObject("child", parent);

        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        // scaled to 2 along x, turned a quarter to +y, moved by (2, 1)
        AssertClose(new Vector3(2f, 3f, 0f), child.Transform.Position);
    }

    [Fact]
    public void Parent_change_keeps_world_placement_under_a_scaled_rotated_parent()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(2f, 1f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        GameObject child = world.CreateObject("child");
        child.Transform.LocalPosition = new Vector3(3f, 4f, 0.5f);
        child.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        child.Transform.SetParent(parent.Transform);

        Assert.Same(parent, child.Parent);
        AssertClose(new Vector3(3f, 4f, 0.5f), child.Transform.Position);
        Assert.Equal(30f, child.Transform.EulerAngles.Z, Tolerance);
        AssertClose(Vector3.One, child.Transform.LossyScale);
        // the local values are the world ones seen from inside the parent
        AssertClose(new Vector3(1.5f, -0.5f, 0.5f), child.Transform.LocalPosition);
        Assert.Equal(300f, child.Transform.LocalEulerAngles.Z, Tolerance);
        AssertClose(new Vector3(0.5f, 0.5f, 1f), child.Transform.LocalScale);

        child.Transform.SetParent(null);

        Assert.Null(child.Parent);
        AssertClose(new Vector3(3f, 4f, 0.5f), child.Transform.LocalPosition);
        Assert.Equal(30f, child.Transform.LocalEulerAngles.Z, Tolerance);
        Assert.Contains(child, world.Roots);
    }

    [Fact]
    public void Parent_change_without_keeping_world_keeps_local_values()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        GameObject child = world.CreateObject("child");
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        child.Transform.SetParent(parent.Transform, keepWorld: false);

        AssertClose(new Vector3(1f, 0f, 0f), child.Transform.LocalPosition);
        AssertClose(new Vector3(6f, 0f, 0f), child.Transform.Position);
    }

    [Fact]
    public void Setting_world_position_under_a_parent_lands_there()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(-1f, 2f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        parent.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        GameObject child = world.CreateObject("child", parent);

        child.Transform.Position = new Vector3(4f, -2f, 1f);

        AssertClose(new Vector3(4f, -2f, 1f), child.Transform.Position);
    }

    [Fact]
    public void Children_are_reached_by_index_in_the_order_they_were_added()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        GameObject a = world.CreateObject("a", parent);
        GameObject b = world.CreateObject("b", parent);
        GameObject c = world.CreateObject("c");
        c.Transform.SetParent(parent.Transform);

        Assert.Equal(3, parent.Transform.ChildCount);
        Assert.Same(a.Transform, parent.Transform.GetChild(0));
        Assert.Same(b, parent.GetChild(1));
        Assert.Same(c.Transform, parent.Transform.GetChild(2));
    }

    [Fact]
    public void An_object_cannot_become_its_own_ancestor()
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject parent = world.CreateObject("parent");
        GameObject child = world.CreateObject("child", parent);

        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
        Assert.Same(parent, child.Parent);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }

    // the world matrix is kept between reads: every change on the chain must reach the child
    [Theory]
    [InlineData("grandparent moves")]
    [InlineData("parent turns")]
    [InlineData("parent turns by Rotate")]
    [InlineData("parent turns in world angles")]
    [InlineData("parent grows")]
    [InlineData("child goes to another parent")]
    [InlineData("parent goes to the root")]
    [InlineData("parent placed in world space")]
    public void A_world_placement_read_before_a_change_up_the_chain_follows_the_change(string change)
    {
        World world = Fixture.Host(_ => { }).World;
        GameObject grand = world.CreateObject("grand");
        GameObject parent = world.CreateObject("parent", grand);
        GameObject child = world.CreateObject("child", parent);
        GameObject other = world.CreateObject("other");
        grand.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        parent.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        other.Transform.LocalPosition = new Vector3(-5f, 0f, 0f);
        other.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        Vector3 before = child.Transform.LocalToWorld().Translation;

        switch (change)
        {
            case "grandparent moves": grand.Transform.LocalPosition = new Vector3(4f, -1f, 2f); break;
            case "parent turns": parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f); break;
            case "parent turns by Rotate": parent.Transform.Rotate(new Vector3(0f, 0f, 45f)); break;
            case "parent turns in world angles": parent.Transform.EulerAngles = new Vector3(0f, 0f, 180f); break;
            case "parent grows": parent.Transform.LocalScale = new Vector3(3f, 2f, 1f); break;
            case "child goes to another parent": child.Transform.SetParent(other.Transform, keepWorld: false); break;
            case "parent goes to the root": parent.Transform.SetParent(null, keepWorld: false); break;
            case "parent placed in world space": parent.Transform.Position = new Vector3(-2f, -2f, 0f); break;
        }

        Vector3 after = child.Transform.Position;
        Assert.NotEqual(before, after);
        AssertClose(Vector3.Transform(Vector3.Zero, ChainProduct(child.Transform)), after);
        AssertClose(Vector3.Transform(Vector3.Zero, ChainProduct(child.Transform)), child.Transform.LocalToWorld().Translation);
    }

    private static Matrix4x4 ChainProduct(Transform t)
    {
        Matrix4x4 m = t.LocalMatrix();
        for (Transform? p = t.Parent; p is not null; p = p.Parent) m *= p.LocalMatrix();
        return m;
    }
}
