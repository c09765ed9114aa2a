/*
 * Checks how the shared Instance of managers and panels follows destruction, and how a widget list
 * is brought to a given length. The tests build bare objects on a headless host without game
 * content. A host step follows each destruction, so that it has taken effect before the result is
 * read.
 */
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;
using Mobbit.Shell;

namespace Mobbit.Game.Tests.Shell;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_manager_destroyed_is_replaced_by_a_newer_active_one_or_by_nothing()
    {
        var first = new GameObject("first").AddComponent<InstanceHolder>();
        var second = new GameObject("second").AddComponent<InstanceHolder>();
        Assert.Same(first, InstanceHolder.Instance);

        // The first holder goes while the second is still active, so Instance must move on to the
        // second.
        EngineObject.Destroy(first.gameObject);
        host.Step();
        Assert.Same(second, InstanceHolder.Instance);

        // Now no active holder remains, so Instance must become null instead of keeping the
        // destroyed one.
        second.gameObject.SetActive(false);
        EngineObject.Destroy(second.gameObject);
        host.Step();
        Assert.Null(InstanceHolder.Instance);
    }

    [Fact]
    public void A_panel_destroyed_clears_its_root_and_its_cache()
    {
        var panel = new GameObject("pnl").AddComponent<UAnalytics>();
        panel.root = panel.gameObject;
        // Shows that Instance was set beforehand, so the null at the end comes from the
        // destruction.
        Assert.Same(panel, UAnalytics.Instance);

        EngineObject.Destroy(panel.gameObject);
        host.Step();

        Assert.Null(panel.root);
        Assert.Null(UAnalytics.Instance);
    }

    /// <summary>
    /// From 3 to 1 removes two, and from 1 to 4 makes three. In the reset case the list ends at 3
    /// although len is 2, and neither callback runs.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, 3, 0, 0)]
    [InlineData(3, 1, false, 1, 0, 2)]
    [InlineData(1, 4, false, 4, 3, 0)]
    [InlineData(2, 2, true, 3, 0, 0)]
    public void Sizing_a_widget_list_adds_removes_or_rebuilds_its_entries(int start, int len, bool resetList, int expected, int made, int removed)
    {
        var parent = new GameObject("grid");
        var template = new Template("Row", go => go.AddComponent<InstanceHolder>());
        var list = new List<InstanceHolder>();
        for (int i = 0; i < start; i++)
        {
            list.Add(EngineObject.Instantiate(template, parent.transform).GetComponent<InstanceHolder>()!);
        }

        if (resetList)
        {
            // A third child that the list does not know of. The reset picks up the parent's
            // children, which is why 3 entries are expected.
            EngineObject.Instantiate(template, parent.transform);
        }

        int instantiated = 0;
        int destroyed = 0;
        UISingleton<UAnalytics>.ModifyListSize(len, list, parent, template, _ => instantiated++, _ => destroyed++, resetList);
        // Lets removed rows leave the parent before its children are counted.
        host.Step();

        Assert.Equal((expected, made, removed), (list.Count, instantiated, destroyed));
        Assert.All(list, item => Assert.True(item != null));
        Assert.Equal(expected, parent.transform.childCount);
    }
}
