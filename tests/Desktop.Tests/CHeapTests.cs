using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>The window keeps the C heap's freed top for its GL driver's next frame.</summary>
public sealed class CHeapTests
{
    // A wrong library or entry name would fail quietly and every frame would fault its driver scratch in again.
    [Fact]
    public void The_trim_threshold_is_taken_on_linux()
    {
        Assert.Equal(OperatingSystem.IsLinux(), CHeap.KeepFreedTop());
    }
}
