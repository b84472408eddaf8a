/*
 * Tests the adapter that turns a list of items into child views, some frames' worth at a time. The
 * constructor builds one adapter whose callback notes every binding; a test calls Init with items
 * and a kind of reload, steps the world frame by frame, and compares the views, their names and
 * the number of finishes. xUnit makes a new instance for each case, so the notes and counters
 * start empty each time.
 */
using Marzipan.Game.BaseAdapt;

namespace Marzipan.Game.Tests.Services;

/// <summary>The batched list adapter: passes of every kind, their batches a frame apart, and the views' names and order.</summary>
public class BaseAdapterTests
{
    private readonly World world = new(new());
    // What each view was last bound to, and every binding in order.
    private readonly Dictionary<Node, object?> shows = [];
    private readonly List<object?> bound = [];
    private readonly BaseAdapter adapter;
    /// <summary>
    /// A count and not a flag, so a pass that finishes twice is caught.
    /// </summary>
    private int finished;

    private static readonly Template View = new("test/view", _ => { });

    public BaseAdapterTests()
    {
        // A node apart from the list, whose only part is to host the adapter's passes; without a
        // host no views are made.
        var host = world.AddNode("host").Add<Marker>();
        adapter = world.AddNode("list").Add<BaseAdapter>(list =>
        {
            (list.adaptView, list.callback) = (View, (view, item, _) =>
            {
                shows[view] = item;
                bound.Add(item);
            }
            );
            list.CreateInstanceFinishHandle = () => finished++;
        });
        adapter.CoroutineFactory = host;
    }

    /// <summary>
    /// Read from the node's children, while Shown goes by viewList; tests that need both orders to
    /// agree compare the two directly.
    /// </summary>
    private string[] Names => adapter.Node.Children.Select(view => view.Name).ToArray();

    private object?[] Shown => adapter.viewList.Select(view => shows[view]).ToArray();

    /// <summary>
    /// Every view made is bound once, so the growth of the bindings during a frame is the number of
    /// views made in it.
    /// </summary>
    private int ViewsMadeIn(Action frame)
    {
        var before = bound.Count;
        frame();
        return bound.Count - before;
    }

    [Theory]
    // The last column: whether the pass finishes at the end of the frame that made its last view, rather than a frame
    // later (after a batch's wait) or at the end of the calling frame (when every view was made inside the call).
    [InlineData(CreateType.Constantly, 10, new[] { 9, 10, 6 }, true)]
    [InlineData(CreateType.Constantly, 1, new[] { 1, 1, 1 }, false)]
    [InlineData(CreateType.Constantly, 0, new[] { 25 }, false)]
    [InlineData(CreateType.Immediately, 10, new[] { 25 }, false)]
    public void A_clear_pass_makes_its_views_in_batches_a_frame_apart_and_finishes_once_at_the_end(
        CreateType type, int rate, int[] batches, bool finishedWithLastBatch)
    {
        (adapter.type, adapter.rate) = (type, rate);
        // The first number is what Init makes inside the call; each later one belongs to a single
        // step. At rate 10 that gives 9, 10 and 6, which is 25.
        var made = new List<int> { ViewsMadeIn(() => adapter.Init(Enumerable.Range(0, 25), AdapterReloadType.Clear)) };
        while (made.Sum() < 25 && made.Count < 30) made.Add(ViewsMadeIn(() => world.Step()));

        // At rate 1 the case lists only the first three batches, so the full run of 25 is checked
        // separately.
        Assert.Equal(batches, made.Take(batches.Length).ToArray());
        if (rate == 1) Assert.Equal(25, made.Count);
        Assert.Equal(finishedWithLastBatch ? 1 : 0, finished);
        // One frame more, by which each case must have finished, and still only once.
        world.Step();
        Assert.Equal(1, finished);
        Assert.Equal(Enumerable.Range(0, 25).Select(index => $"item_{index}"), Names);
        Assert.Equal(Enumerable.Range(0, 25).Select(index => (object?)index), Shown);
    }

    public static TheoryData<AdapterReloadType, string[], string[], string[], int> Reloads => new()
    {
        // The kind of reload, the items before and after, what the views show after, and how many views were bound.
        { AdapterReloadType.Add, ["A", "B"], ["A", "X", "B"], ["A", "X", "B"], 1 },
        { AdapterReloadType.Add, ["A"], ["A", "X", "Y"], ["A", "X", "Y"], 2 },
        { AdapterReloadType.Remove, ["A", "B", "C"], ["C"], ["C"], 0 },
        { AdapterReloadType.Remove, ["A", "B", "C"], ["A", "C"], ["A", "C"], 0 },
        { AdapterReloadType.Modify, ["A", "B"], ["A", "B'"], ["A", "B'"], 1 },
        { AdapterReloadType.Clear, ["A", "B"], ["C"], ["C"], 1 },
    };

    [Theory, MemberData(nameof(Reloads))]
    public void A_reload_keeps_the_views_of_what_stayed_and_names_them_by_position(
        AdapterReloadType reload, string[] before, string[] after, string[] shown, int rebound)
    {
        adapter.Init(before, AdapterReloadType.Clear);
        world.Step();
        // Forgets the first pass, so that only views bound by the reload are counted.
        bound.Clear();

        adapter.Init(after, reload);
        world.Step();

        // Views of items that stayed are not bound again: going from A, B to A, X, B binds X
        // alone, and B's view is just renamed from item_1 to item_2.
        Assert.Equal(rebound, bound.Count);
        Assert.Equal(shown, Shown.Cast<string>());
        Assert.Equal(shown.Select((_, index) => $"item_{index}"), Names);
        Assert.Equal(adapter.viewList, adapter.Node.Children);
        Assert.Equal(after, adapter.lastDataList.Cast<string>());
    }

    [Fact]
    public void Without_a_template_a_callback_or_a_host_nothing_is_made()
    {
        adapter.adaptView = null;
        adapter.Init(new[] { 1, 2 }, AdapterReloadType.Clear);
        // Without a template Init stops before it even keeps the items.
        Assert.Empty(adapter.lastDataList);

        adapter.adaptView = View;
        adapter.CoroutineFactory = null;
        adapter.Init(new[] { 1, 2 }, AdapterReloadType.Clear);
        world.Step();
        // Without a host the two items are kept, but no view is made and no finish is reported.
        Assert.Equal((0, 0, 2), (adapter.viewList.Count, finished, adapter.lastDataList.Count));

        // A null list changes nothing: the earlier two items remain.
        adapter.Reload<int>(null);
        Assert.Equal(2, adapter.lastDataList.Count);
    }

    [Fact]
    public void A_reload_in_the_middle_of_a_batched_pass_ends_the_earlier_pass()
    {
        (adapter.type, adapter.rate) = (CreateType.Constantly, 10);
        adapter.Init(Enumerable.Range(0, 25), AdapterReloadType.Clear);
        // Comes while 16 of the first pass's 25 views are still to be made. Five frames would be
        // ample for them, so any left running would show up below.
        adapter.Init(new[] { 100, 101 }, AdapterReloadType.Clear);
        for (var frame = 0; frame < 5; frame++) world.Step();

        Assert.Equal([100, 101], Shown.Cast<int>());
        Assert.Equal(1, finished);
    }

    [Fact]
    public void In_keyed_mode_a_key_without_a_template_makes_no_view_and_those_after_it_still_find_their_place()
    {
        // Keys and templates are paired by index, so "icon" has a template and "gap" has none.
        adapter.aType = AdapterType.Multiple;
        (adapter.adapterKeys, adapter.adapterValues) = (["icon", "gap"], [View, null]);
        List<(string Key, int Position)> keyed = [];
        adapter.multiCallback = (key, _, _, position) => keyed.Add((key, position));

        adapter.Init(new[] { "a", "b", "c" }, new[] { "icon", "gap", "icon" }, AdapterReloadType.Clear);
        world.Step();

        // The callback gets the position in the data, 0 and 2, while the names count only the
        // views made, item_0 and item_1.
        Assert.Equal([("icon", 0), ("icon", 2)], keyed);
        Assert.Equal(["item_0", "item_1"], Names);
        Assert.Equal(adapter.viewList, adapter.Node.Children);
    }

    private sealed class Marker : Component;
}
