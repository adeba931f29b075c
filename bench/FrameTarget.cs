using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Lawnguard.Bench;

/// <summary>
/// What one frame of a frame benchmark may cost: the game draws at 60 frames a second and shares the frame with the
/// host's drawing and the driver, so the engine's part must stay well inside it, and steady play allocates nothing.
/// Inherited, so every board of <see cref="BoardBench{TBoard}"/> states the board frame's target once.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class FrameTargetAttribute(double milliseconds, long bytes = 0) : Attribute
{
    /// <summary>The mean time of one frame, in milliseconds.</summary>
    public double Milliseconds { get; } = milliseconds;

    /// <summary>What one frame may allocate, in bytes.</summary>
    public long Bytes { get; } = bytes;

    /// <summary>The frame target of a benchmark class, or null when it is not a frame benchmark.</summary>
    public static FrameTargetAttribute? Of(Type type) =>
        (FrameTargetAttribute?)GetCustomAttribute(type, typeof(FrameTargetAttribute), inherit: true);

    public override string ToString() => $"≤ {Milliseconds:0.##} ms, {Bytes} B";
}

/// <summary>The summary's column that prints each frame benchmark's target beside what it measured.</summary>
public sealed class FrameTargetColumn : IColumn
{
    public static readonly FrameTargetColumn Instance = new();

    public string Id => nameof(FrameTargetColumn);
    public string ColumnName => "Target";
    public bool AlwaysShow => true;
    public ColumnCategory Category => ColumnCategory.Custom;
    public int PriorityInCategory => 0;
    public bool IsNumeric => false;
    public UnitType UnitType => UnitType.Dimensionless;
    public string Legend => "What one frame may cost (mean time, bytes allocated)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        FrameTargetAttribute.Of(benchmarkCase.Descriptor.Type)?.ToString() ?? "-";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
        GetValue(summary, benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    public bool IsAvailable(Summary summary) => true;
}
