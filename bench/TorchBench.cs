using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A day level in play, headless: rows of gatling peas firing slowed peas through the summoning, burning and
/// splitting torches and the torch pumpkin, so that about 3,300 converted shots are in flight; pink onions
/// striking with their chain lightning, fly pumpkins keeping their little flies, and bamboos at the front of every
/// other row that every zombie walking into them is weighed against (and crushed), tall nuts filling the rows to the
/// board's edge and ultimate fly plants over the pumpkins' blocks, against 300 zombies kept at the right of the lawn
/// (one crushed is made again at the right edge). Plants and zombies are too tough to die; the summons keep looking
/// for room.
/// </summary>
[MemoryDiagnoser]
public class TorchBench : LevelBench
{
    static readonly PlantType[] s_torches =
    {
        PlantType.UltimateTorch, PlantType.SuperTorch, PlantType.ThreeTorch, PlantType.GoldThreeTorch, PlantType.CherryTorch,
    };

    /// <summary>Speed of the player's shots.</summary>
    const float ShotSpeed = 0.35f;

    /// <summary>Attack interval of the gatlings, set with the speed for about 3,300 converted shots in flight.</summary>
    const float GatlingInterval = 1f;

    public static LevelBoard Make() => Make(steady: false);

    /// <summary>
    /// The same board with 60 zombies kept in every row: on the first, a crushed zombie is made again in the rows in
    /// turn, the bamboo rows run empty for a while and the shots in flight swing between about 1,900 and 3,300.
    /// </summary>
    public static LevelBoard MakeSteady() => Make(steady: true);

    static LevelBoard Make(bool steady)
    {
        var lawn = new LevelBoard(LevelType.Advanture, 1, 2727);
        var board = lawn.board;
        Plant? any = null;
        var bamboos = new List<Plant>();
        int last = board.columnNum - 1;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                any = lawn.Plant(column, row, PlantType.GatlingPea);
                any.thePlantAttackInterval = GatlingInterval;
            }
            // The three-way torch fans the plain peas out; the row's own torch converts the fire peas again.
            lawn.Plant(3, row, PlantType.ThreeTorch);
            lawn.Plant(4, row, s_torches[row % s_torches.Length]);
            lawn.Plant(5, row, row % 2 == 0 ? PlantType.SquashTorch : PlantType.TorchFume);
            // A nut under each pumpkin, so that no summon finds its cell free.
            lawn.Plant(6, row, PlantType.TallNut);
            lawn.Plant(6, row, row % 2 == 0 ? PlantType.SuperPumpkin : PlantType.UltimatePumpkin);
            // The cells to the board's edge are taken, so every summon looks along the row and finds no room; the
            // last one holds a bamboo in every other row.
            lawn.Plant(7, row, PlantType.TallNut);
            for (int column = 8; column < last; column++)
            {
                lawn.Plant(column, row, PlantType.PinkOnion);
            }
            if (row % 2 == 1)
            {
                bamboos.Add(lawn.Plant(last, row, PlantType.Bamboo));
            }
            else
            {
                lawn.Plant(last, row, PlantType.TallNut);
            }
        }
        // A fly plant over every cell of the pumpkins' blocks, which is where the pumpkins plant theirs: they find the
        // blocks full from the start instead of filling them over minutes.
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 5; column <= 7; column++)
            {
                lawn.Plant(column, row, PlantType.UltimateFly);
            }
        }
        // The zombies walk up to the bamboos.
        lawn.near = Mouse.GetBoxXFromColumn(last) - 0.3f;
        lawn.far = Math.Min(any!.vision, board.zombieMaxX) - 0.3f;
        // Tough, but a thousand times weaker than the bamboos, which crush every zombie walking in and pay for it
        // with the zombie's health.
        lawn.zombieHealth = BenchGame.Tough / 1000;
        lawn.keepZombies = (300, ZombieType.NormalZombie, lawn.far - 0.5f);
        lawn.keepZombiesByRow = steady;
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(Mouse.GetBoxXFromColumn(last) + 1f, lawn.far));
        }
        lawn.keep = () =>
        {
            lawn.Slow(static b => b.from_zombie == null && !b.fromEnermy, ShotSpeed);
            // A bamboo pays for each crushed zombie with that zombie's health: it is made whole again.
            foreach (var bamboo in bamboos)
            {
                bamboo.thePlantHealth = bamboo.thePlantMaxHealth;
            }
        };
        lawn.describe = () => $"{lawn.PlantKinds()}; {board.boardEntity.bulletArray.Count} bullets; {lawn.remade} zombies made again; {bamboos.Count(b => b.Exists())} bamboos";
        // The shots in flight grow for about 40 s of play.
        lawn.WarmUp(3_600);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
