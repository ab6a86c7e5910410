/*
 * Checks which objects a lookup by name can see, and how an inactive parent affects its children.
 * A lookup walks the hierarchy and skips objects that are inactive, by themselves or through a
 * parent, or already marked as destroyed. It covers the objects of the current scene and those
 * kept across scene loads.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Objects;

public class FindTests
{
    [Theory]
    [InlineData("active", true)]
    [InlineData("inactive", false)]
    [InlineData("under inactive parent", false)]
    [InlineData("destroyed this frame", false)]
    public void Find_sees_only_active_objects(string state, bool found)
    {
        GameHost host = Fixture.Host(s =>
        {
            GameObject parent = s.Object("Parent");
            GameObject target = s.Object("Target", parent: parent);
            if (state == "inactive") target.SetActive(false);
            if (state == "under inactive parent") parent.SetActive(false);
        });
        // No frame follows, so the object has to disappear from lookups at the call itself.
        if (state == "destroyed this frame") host.World.Destroy(host.Get("Target"));

        Assert.Equal(found, host.World.Find("Target") is not null);
    }

    [Fact]
    public void Find_returns_the_first_in_hierarchy_order_and_skips_a_hidden_one()
    {
        GameObject? first = null, second = null;
        GameHost host = Fixture.Host(s =>
        {
            GameObject a = s.Object("A");
            // As a child of A this twin comes before the second one, which is a root after A.
            first = s.Object("Twin", parent: a);
            second = s.Object("Twin");
        });

        Assert.Same(first, host.World.Find("Twin"));
        first!.SetActive(false);
        Assert.Same(second, host.World.Find("Twin"));
    }

    [Fact]
    public void A_child_of_an_inactive_parent_is_inactive_in_hierarchy_and_gets_no_updates()
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            GameObject parent = s.Object("Parent");
            s.Object("Child", parent: parent).Add(new Recorder(journal));
        });
        GameObject child = host.Get("Child");
        host.Frame();

        child.Parent!.SetActive(false);
        host.Frames(2);

        // The child's own flag is untouched; only the combined state changes, and that is what
        // stops its updates.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Equal(["1 Child start", "1 Child update"], journal.Containing("Child").FindAll(e => !e.Contains("create")));
    }

    [Fact]
    public void Find_searches_objects_that_survive_loads_too()
    {
        GameHost host = Fixture.Host(("One", s => s.Object("Keeper")), ("Two", s => s.Object("Local")));
        // Has to come before the load, which would otherwise take Keeper away with scene One.
        host.World.KeepAcrossLoads(host.Get("Keeper"));

        host.World.LoadScene(1);
        // The load is carried out by the frame, so Local can be looked up only after it.
        host.Frame();

        Assert.NotNull(host.World.Find("Keeper"));
        Assert.NotNull(host.World.Find("Local"));
    }
}
