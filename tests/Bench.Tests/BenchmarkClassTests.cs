using System.Reflection;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Validators;

namespace Lawnguard.Bench.Tests;

/// <summary>
/// The benchmark run rejects a whole run for one class its validators refuse, so every class is checked here the
/// same way, without running any benchmark: a sealed or otherwise invalid class fails the test run instead of
/// silently emptying the benchmark run.
/// </summary>
public class BenchmarkClassTests
{
    static readonly Type[] Classes = typeof(Program).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && t.GetMethods().Any(m => m.IsDefined(typeof(BenchmarkAttribute), true)))
        .OrderBy(t => t.Name)
        .ToArray();

    public static TheoryData<string> Names() => new(Classes.Select(t => t.Name));

    static Type Class(string name) => Classes.Single(t => t.Name == name);

    [Fact]
    public void The_benchmark_assembly_has_benchmarks() => Assert.NotEmpty(Classes);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_benchmark_class_passes_the_runs_validators(string name)
    {
        var run = BenchmarkConverter.TypeToBenchmarks(Class(name), Program.Config);
        Assert.NotEmpty(run.BenchmarksCases);
        var errors = run.Config.GetValidators()
            .SelectMany(v => v.Validate(new ValidationParameters(run.BenchmarksCases, run.Config)))
            .Where(e => e.IsCritical)
            .Select(e => e.Message)
            .ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_frame_benchmark_measures_memory_and_states_its_target(string name)
    {
        var type = Class(name);
        if (type.GetMethod("Frame") is not { } frame || !frame.IsDefined(typeof(BenchmarkAttribute), true))
        {
            return;
        }
        var run = BenchmarkConverter.TypeToBenchmarks(type, Program.Config);
        Assert.Contains(run.Config.GetDiagnosers(), d => d is MemoryDiagnoser);
        var target = FrameTargetAttribute.Of(type);
        Assert.NotNull(target);
        Assert.InRange(target.Milliseconds, 0.01, 16.6);
    }
}
