using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A fog pool level in play, headless: 45 plants stood on pots (land) and lily pads (water), every one under a
/// pumpkin, gatling peas firing slowed peas so that about 3,000 are in flight, gold magnets pulling the peas of the
/// rows beside them into their own, and planterns clearing the fog, against 300 zombies kept at the right of the
/// lawn. Plants and zombies are too tough to die.
/// </summary>
[MemoryDiagnoser]
public class PotLilyBench : LevelBench
{
    /// <summary>Pea speed and gatling interval, set so that about 3,000 peas are in flight.</summary>
    const float PeaSpeed = 0.3f;
    const float GatlingInterval = 0.62f;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Advanture, 31, 2525);
        var board = lawn.board;
        Plant? any = null;
        for (int row = 0; row < board.rowNum; row++)
        {
            var ground = lawn.IsWater(row) ? PlantType.LilyPad : PlantType.Pot;
            for (int column = 0; column < 8; column++)
            {
                var kind = column switch
                {
                    < 5 => PlantType.GatlingPea,
                    5 => PlantType.GoldMagnet,
                    6 => PlantType.Plantern,
                    _ => row % 2 == 0 ? PlantType.Plantern : PlantType.Nothing,
                };
                if (kind == PlantType.Nothing)
                {
                    continue;
                }
                lawn.Plant(column, row, ground);
                var plant = lawn.Plant(column, row, kind);
                lawn.Plant(column, row, PlantType.Pumpkin);
                if (kind == PlantType.GatlingPea)
                {
                    plant.thePlantAttackInterval = GatlingInterval;
                    any = plant;
                }
            }
        }
        lawn.near = Mouse.GetBoxXFromColumn(8) + 2f;
        lawn.far = Math.Min(any!.vision, board.zombieMaxX) - 0.3f;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(lawn.near, lawn.far));
        }
        lawn.keep = () => lawn.Slow(static b => b.from_zombie == null, PeaSpeed);
        lawn.describe = () => $"{lawn.PlantKinds()}; {FogMgr.Instance?.fogList.Count ?? 0} fog blocks";
        // Six minutes of game time: the peas in flight still reach a new high (about 1 KB of pooled objects) between
        // 150 and 290 s.
        lawn.WarmUp(21_600);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
