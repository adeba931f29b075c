namespace Lawnguard;

/// <summary>
/// A zombie wearing a surprise box. When the box is used up, or its head falls first, it vanishes in a cloud and a
/// zombie of a drawn kind takes its place where it stood, with a fifth to six fifths of its health. It is replaced,
/// not killed: nothing is credited or dropped for it. The box takes hits for itself only; nothing passes to the body.
/// </summary>
[ZombieKind(ZombieType.RandomZombie)]
[ZombieFacts(ZombieType.RandomZombie, RandomKind = true, Worn = Zombie.FirstArmorType.Box)]
public partial class RandomZombie : NormalZombie
{
    /// <summary>The kinds the row contest draws from.</summary>
    public static readonly ZombieType[] RowContestKinds =
    [
        ZombieType.NormalZombie, ZombieType.FlagZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PolevaulterZombie,
        ZombieType.DoorZombie, ZombieType.PaperZombie, ZombieType.ElitePaperZombie, ZombieType.FootballZombie, ZombieType.TallNutFootballZombie,
        ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie, ZombieType.WallNutZombie, ZombieType.BucketNutZombie, ZombieType.TallIceNutZombie,
        ZombieType.DollDiamond, ZombieType.JackboxZombie, ZombieType.SuperJackboxZombie, ZombieType.PickaxeZombie, ZombieType.DolphinPaper,
        ZombieType.SnorkleZombie, ZombieType.FootballDolphin, ZombieType.DrownZombie, ZombieType.SubmarineZombie, ZombieType.DriverZombie,
        ZombieType.SuperDriver, ZombieType.SnowDolphinrider, ZombieType.LadderZombie, ZombieType.PogoZombie, ZombieType.Gargantuar,
        ZombieType.RedGargantuar, ZombieType.IronGargantuar, ZombieType.IronRedGargantuar, ZombieType.MachineNutZombie, ZombieType.CatapultZombie,
        ZombieType.RandomGargantuar, ZombieType.ChickenImp, ZombieType.FlagFootball, ZombieType.SuperLadderZombie,
    ];

    /// <summary>The box has been opened.</summary>
    public bool summoned;

    /// <summary>Set by its maker: the box tries a Travel buff for the player first.</summary>
    public bool buff;

    bool RowContest => Lawn is { rules.RowTeam.Started: true };

    public override void FirstArmorFall() => OpenBox();

    public override void LoseHeadEvent()
    {
        base.LoseHeadEvent();
        OpenBox();
    }

    /// <summary>The box wears down by the worn-armour rule, but what is left of a hit stops at the box.</summary>
    public override int FirstArmorTakeDamage(int theDamage)
    {
        base.FirstArmorTakeDamage(theDamage);
        return 0;
    }

    /// <summary>A random zombie keeps its hits; no machine nut takes them for it.</summary>
    public override bool Instead(int damage) => false;

    /// <summary>Opens the box once: a drawn zombie comes out in a cloud and this one leaves by the replace path.</summary>
    public void OpenBox()
    {
        if (summoned || theStatus == ZombieStatus.Dying || dieReason >= 0)
        {
            return;
        }
        summoned = true;
        var foot = FootPoint;
        var lawn = Lawn;
        var made = lawn != null && HoldsBuff(lawn) && Lawnf.UnlockRandomTravelBuff(lawn) ? null : SetRandomZombie(foot);
        if (made != null)
        {
            if (!made.isMindControlled && lawn != null)
            {
                lawn.boardEntity.AddWaveZombie(lawn.Waves.theWave, made);
            }
            RandomEvent(made);
        }
        PlaceParticle((int)ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 1f, 0f), theZombieRow);
        Replace();
    }

    /// <summary>
    /// The box tries a Travel buff for the player first on the random boards or when its maker says so; any other
    /// box does one time in fifty, while no random buff was granted lately, unless zombies are placed by the player
    /// or the box is hypnotised.
    /// </summary>
    bool HoldsBuff(Board lawn)
    {
        var rules = lawn.rules;
        return rules.Questions.RandomBoxesAlwaysTryBuff || buff
            || (Random.Range(0, 50) == 0 && lawn.lastRandomBuffTime == 0f && rules.Questions.RandomBoxesMayTryBuff && !isMindControlled);
    }

    /// <summary>Draws the kind that comes out of the box and spawns it at the point's x in this row.</summary>
    public virtual Zombie? SetRandomZombie(Vector3 position)
    {
        if (RowContest)
        {
            var kind = RowContestKinds[Random.Range(0, RowContestKinds.Length)];
            var made = Spawn(kind, position);
            if (made != null && kind == ZombieType.ChickenImp)
            {
                made.theHealth /= 2;
                made.theMaxHealth /= 2;
            }
            return made;
        }
        var candidates = new List<ZombieType>();
        foreach (var kind in Lawnf.ZombieKindsWithTemplate())
        {
            if (!TypeMgr.BannedInRandomZombies(kind) && !TypeMgr.UltimateZombie(kind)
                && !(isMindControlled && TypeMgr.UselessHypnoZombie(kind)))
            {
                candidates.Add(kind);
            }
        }
        if (BoardRules.Of(Lawn).StarAdventure.RandomZombieKinds is { Count: > 0 } levelKinds)
        {
            candidates = new List<ZombieType>(levelKinds);
        }
        return Spawn(Draw(candidates), position);
    }

    /// <summary>A candidate fit for the ground under the zombie (water kinds on water only), or a plain zombie.</summary>
    protected ZombieType Draw(List<ZombieType> candidates)
    {
        var lawn = Lawn;
        bool water = lawn != null && lawn.GetBoxType(Column, theZombieRow) == BoxType.Water;
        candidates.RemoveAll(k => TypeMgr.WaterZombie(k) != water);
        return candidates.Count == 0 ? ZombieType.NormalZombie : candidates[Random.Range(0, candidates.Count)];
    }

    protected Zombie? Spawn(ZombieType kind, Vector3 position) => SpawnBeside(kind, position.X, takeCorner: false);

    /// <summary>Scales every health of the drawn zombie by a fifth to six fifths.</summary>
    public virtual void RandomEvent(Zombie zombie) =>
        Lawnf.SetZombieHealth(zombie, Random.Range(1, RowContest ? 6 : 7) / 5f);
}
