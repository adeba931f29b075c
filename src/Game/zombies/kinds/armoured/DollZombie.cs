namespace Lawnguard;

/// <summary>
/// The nesting dolls: when the doll armour falls, the next smaller doll (diamond, gold, silver, then a cone
/// zombie) takes this one's place on its side and route, and this one leaves by the replace path.
/// </summary>
[ZombieKind(ZombieType.DollDiamond, ZombieType.DollGold, ZombieType.DollSilver)]
[ZombieFacts(ZombieType.DollDiamond, Worn = Zombie.FirstArmorType.Doll)]
[ZombieFacts(ZombieType.DollGold, Worn = Zombie.FirstArmorType.Doll)]
[ZombieFacts(ZombieType.DollSilver, Worn = Zombie.FirstArmorType.Doll)]
public partial class DollZombie : ConeZombie
{
    /// <summary>The kind that opens out of each doll.</summary>
    public static ZombieType NextOf(ZombieType kind) => kind switch
    {
        ZombieType.DollDiamond => ZombieType.DollGold,
        ZombieType.DollGold => ZombieType.DollSilver,
        ZombieType.DollSilver => ZombieType.ConeZombie,
        _ => kind,
    };

    public override void FirstArmorBroken()
    {
        switch (theZombieType)
        {
            case ZombieType.DollDiamond:
                ArmourLooks.StagedFirst(this, 44, 45);
                break;
            case ZombieType.DollGold:
                ArmourLooks.StagedFirst(this, 46, 47);
                break;
            case ZombieType.DollSilver:
                ArmourLooks.StagedFirst(this, 48, 49);
                break;
        }
    }

    public override void FirstArmorFall()
    {
        SummonZombie();
        base.FirstArmorFall();
        // Opening is not dying: the doll is replaced, so no kill, drop or death hook comes of it.
        Replace();
    }

    /// <summary>The next doll in this one's row at its foot, on its side, with its route; none while dying.</summary>
    public void SummonZombie()
    {
        if (theStatus == ZombieStatus.Dying)
        {
            return;
        }
        var foot = FootPoint;
        SpawnBeside(NextOf(theZombieType), foot.X);
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 1f, 0f));
    }
}
