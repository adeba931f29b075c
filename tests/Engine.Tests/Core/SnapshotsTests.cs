namespace Lawnguard.Tests.Core;

/// <summary>
/// The copies a walk over a changing list runs on are kept for reuse for good: after the first walks, walking again,
/// even after the collector has run, makes nothing; a walk inside a walk gets its own copy; a copy given back holds
/// no stale item.
/// </summary>
public sealed class SnapshotsTests
{
    [Fact]
    public void Copies_are_reused_after_a_full_collection_and_nested_walks_get_their_own()
    {
        var outer = Snapshots<object>.Rent(100);
        var inner = Snapshots<object>.Rent(3);
        Assert.NotSame(outer, inner);
        Assert.True(outer.Length >= 100 && inner.Length >= 3);
        outer[0] = "kept";
        inner[2] = "kept";
        Snapshots<object>.Return(inner, 3);
        Snapshots<object>.Return(outer, 1);

        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = Snapshots<object>.Rent(100);
        var small = Snapshots<object>.Rent(3);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Same(outer, again);
        Assert.Same(inner, small);
        Assert.Null(again[0]);
        Assert.Null(small[2]);
        Snapshots<object>.Return(small, 0);
        Snapshots<object>.Return(again, 0);
    }
}
