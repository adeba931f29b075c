namespace Lawnguard.Tests.Zombies;

/// <summary>
/// Vehicles and the monster rider running into zombies of the other side, on an Abyss level holding the hypnosis
/// buffs or not.
/// </summary>
public sealed class ZombieCrashTests : IDisposable
{
    readonly GameWorld world = new GameWorld(61).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    /// <summary>What a crash of the kind (hypnotised or not) into a still zombie of the other side takes from it.</summary>
    int Crash(ZombieType crasherKind, bool hypnotisedCrasher, AbyssBuff? held)
    {
        if (held is { } buff)
        {
            GameWorld.GiveAbyssBuffs(buff);
        }
        world.Enter(LevelType.AbyssLevel, 1);
        world.Quiet().Play();
        world.Step();
        // The Abyss's own toughening of zombies is not what is measured here.
        world.Board.combat.zombieDefenseMultiplier = 1f;
        float x = Mouse.GetBoxXFromColumn(5);
        var crasher = world.Zombie(2, x + 0.2f, still: true, kind: crasherKind);
        var target = world.Zombie(2, x, still: true);
        world.Step();
        (hypnotisedCrasher ? crasher : target).SetMindControl(1);
        target.SetFullHealth(10000);
        crasher.CrashEntity(target.col!, false, 1f);
        return 10000 - target.theHealth;
    }

    static int Heavy => 20 + (int)(20 * AbyssBuffData.GetValue(AbyssBuff.魅惑_沉重) / 100f);

    [Theory]
    [InlineData(ZombieType.SnowMonsterRider, true, null, 20)]
    [InlineData(ZombieType.SnowMonsterRider, true, AbyssBuff.魅惑_沉重, -1)]
    [InlineData(ZombieType.SnowMonsterRider, false, null, 20)]
    [InlineData(ZombieType.SnowMonsterRider, false, AbyssBuff.魅惑_黑曜, 0)]
    [InlineData(ZombieType.DriverZombie, true, AbyssBuff.魅惑_沉重, -1)]
    [InlineData(ZombieType.DriverZombie, false, AbyssBuff.魅惑_黑曜, 0)]
    [InlineData(ZombieType.DriverZombie, false, null, 20)]
    public void A_crash_deals_20_a_hypnotised_crasher_hits_harder_under_the_heavy_buff_and_the_obsidian_buff_spares_hypnotised_zombies(
        ZombieType crasher, bool hypnotisedCrasher, AbyssBuff? held, int expected)
    {
        int taken = Crash(crasher, hypnotisedCrasher, held);
        Assert.Equal(expected < 0 ? Heavy : expected, taken);
        Assert.True(Heavy > 20, "the heavy buff adds something");
    }
}
