using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A Travel board with six synergies that count hits and shots active (the mushroom island's burst every 2000 hits,
/// the ice's freeze points, the blaster's cherries, the magnet's star charge, the quick shooting's speed budget, the
/// lasting damage's ticks), made active as a run makes them, by the first buff of each member plant; 100 shooters
/// four to a cell over the first five columns, 96 peashooters and one of each of four members whose hits the
/// synergies count (ultimate gatling, snow gatling puff, ultimate starfruit, ultimate melon), and 300 zombies walking
/// the right of the lawn. Plants and zombies are too tough to die.
/// </summary>
[MemoryDiagnoser]
[BenchmarkCategory(Program.Long)]
public class SynergyBench : BoardBench<TravelBoard>
{
    public const int Shooters = 100;

    /// <summary>
    /// Twenty minutes of play before measuring. The board's pools and the physics' contact store reach their highs
    /// when a big star bursts while the rings of the last are still flying, which first happens some nine minutes in
    /// (the same moment on every run: play is stepped at a fixed rate); after that, what still grows are firsts that
    /// come ever more rarely: a zombie's first butter, a pooled star's first flight another way, a new high of
    /// contacts at once. Ten minutes in they cost some 700-900 bytes in a measured half, twenty minutes in some
    /// 300; a shorter warm-up measures those growths as if they came every frame.
    /// </summary>
    public const int WarmUpFrames = 72_000;

    public static readonly SynergyType[] HitCounting =
        [SynergyType.蘑菇岛, SynergyType.极致之冰, SynergyType.爆破王, SynergyType.磁力科技, SynergyType.爽快射击, SynergyType.持续伤害];

    static readonly PlantType[] s_members =
        [PlantType.UltimateGatling, PlantType.SnowGatlingPuff, PlantType.UltimateStar, PlantType.UltimateMelon];

    public static TravelBoard Make()
    {
        var shooters = new PlantType[Shooters];
        for (int i = 0; i < Shooters; i++)
        {
            // The members stand in the first cells, one to a row; peashooters fill the rest.
            shooters[i] = i < s_members.Length ? s_members[i] : PlantType.Peashooter;
        }
        return new TravelBoard(300, drawing: false, warmUpFrames: WarmUpFrames, investments: 0, entries: false,
            synergies: HitCounting, shooters: shooters);
    }

    protected override TravelBoard Build() => Make();
}
