namespace Lawnguard.Bench;

/// <summary>
/// An Abyss level in play with every one of its buffs held, so each hit, freeze, poison tick, charm and shield asks
/// the lawn's rules about them, and 30 run timers ticking: 25 gatling peas on the left and 300 zombies walking the
/// right of the lawn, put back before they reach the plants.
/// </summary>
public class AbyssBench : LevelBench
{
    public const int Walkers = 300, Timers = 30;

    public static LevelBoard Make()
    {
        var run = AbyssManager.Instance;
        var lawn = new LevelBoard(LevelType.AbyssLevel, 1, 61, () =>
        {
            run.abyssData.buffs.Clear();
            foreach (var buff in AbyssBuffData.All)
            {
                if (buff != AbyssBuff.通用_命运)
                {
                    run.abyssData.buffs.Add(buff);
                }
            }
        });
        var board = lawn.board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                lawn.Plant(column, row, PlantType.GatlingPea);
            }
        }
        ZombieType[] kinds = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % board.rowNum, kinds[i % kinds.Length], Random.Range(Mouse.GetBoxXFromColumn(6), lawn.far));
        }
        // The buffs' own timers, then quiet ones up to thirty, each firing now and then.
        for (int i = run.timers.Count; i < Timers; i++)
        {
            run.AddTimer(5f + i, static b => b.boardPurse.GetSun(0), false);
        }
        lawn.near = Mouse.GetBoxXFromColumn(6);
        lawn.keep = () => board.boardPurse.theSun = 1000;
        lawn.describe = () => $"{run.abyssData.buffs.Count} buffs, {run.timers.Count} timers";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
