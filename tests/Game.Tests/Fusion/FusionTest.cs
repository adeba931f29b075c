namespace Lawnguard.Tests.Fusion;

/// <summary>
/// The fusion tables are built once per process, as in the game; each test starts from a fresh scene, a seeded
/// generator and the real results in the random table, and leaves them that way.
/// </summary>
public abstract class FusionTest : IDisposable
{
    protected FusionTest()
    {
        Scene.Reset();
        Random.InitState(2024);
        MixData.InitMixData();
        MixData.RestoreRandomMix();
    }

    public void Dispose()
    {
        MixData.RestoreRandomMix();
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kinds written as "Peashooter*4 DoomShroom".</summary>
    protected static List<PlantType> Kinds(string text)
    {
        var kinds = new List<PlantType>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split('*');
            int count = parts.Length > 1 ? int.Parse(parts[1]) : 1;
            kinds.AddRange(Enumerable.Repeat(Enum.Parse<PlantType>(parts[0]), count));
        }
        return kinds;
    }
}
