using BenchmarkDotNet.Running;

namespace Lawnguard.Bench;

public static class Program
{
    /// <summary>BenchmarkDotNet's switcher, or <c>loop CASE [SECONDS] [--headless]</c> for the frame-loop runner.</summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "loop")
        {
            FrameLoop.Run(args[1..]);
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
