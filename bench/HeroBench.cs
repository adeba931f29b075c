using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// The walking-hero level in play, headless: the hero at the lawn's left with four evolved weapons (the lasers, the
/// bouncing beam, the swords that drop big swords, the super-cherry peas) against 300 zombies kept at the right of
/// the lawn, too tough to die.
/// </summary>
[MemoryDiagnoser]
public class HeroBench : LevelBench
{
    static readonly PlayerWeaponType[] s_weapons = [PlayerWeaponType.Laser, PlayerWeaponType.BigLaser, PlayerWeaponType.Sword, PlayerWeaponType.Pea];

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.PlayerShooting, 1450);
        var board = lawn.board;
        var manager = board.GetComponent<PlayerShootingManager>()!;
        // The opening menu is taken as shown: the weapons come by their cards below.
        manager.first = true;
        for (int i = 0; i < 3 && manager.player == null; i++)
        {
            lawn.Frame();
        }
        var hero = manager.player!;
        hero.level = 4;
        foreach (var kind in s_weapons)
        {
            manager.GetBuff(PlayerWeaponBuff.GetNewWeapon, kind);
        }
        manager.GetBuff(PlayerWeaponBuff.Laser_count, PlayerWeaponType.Laser);
        manager.GetBuff(PlayerWeaponBuff.Sword_count, PlayerWeaponType.Sword);
        foreach (var _ in s_weapons)
        {
            manager.Evolution(false);
        }
        lawn.near = Mouse.GetBoxXFromColumn(6);
        lawn.far = Mouse.GetBoxXFromColumn(board.columnNum - 2);
        for (int i = 0; i < 300; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(lawn.near, lawn.far));
        }
        lawn.describe = () => $"hero with {string.Join(", ", hero.playerWeapons.Select(w => w.theWeaponType + (w.evolution > 0 ? "+" : "")))}; "
            + $"{board.boardEntity.bulletArray.Count} bullets";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}
