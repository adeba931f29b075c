namespace Lawnguard;

/// <summary>
/// The silver and gold umbrellas: corn umbrellas of the coin economy. Each shot they block drops coins, and their
/// paid super skill sweeps the zombies around them with a slap.
/// </summary>
[PlantKind(PlantType.SilverUmbrella, PlantType.GoldUmbrella)]
[PlantFacts(PlantType.SilverUmbrella, ShowsHud = "MoneyBank")]
[PlantFacts(PlantType.GoldUmbrella, SuperSkillCost = 2000, ShowsHud = "MoneyBank")]
[MixRecipe(PlantType.SilverUmbrella, PlantType.Umbrellaleaf, PlantType.Marigold, 40240)]
public partial class MoneyUmbrella : CornUmbrella
{
    /// <summary>Reach of the super shot around the point half a unit above the foot.</summary>
    public const float SuperRadius = 3f;

    static readonly List<Zombie> s_swept = ScratchLists.List<Zombie>();

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        if (Money.Instance != null)
        {
            Money.Instance.EnableMoneyBank();
        }
        else
        {
            CoinCounters.Current?.ShowMoneyBank();
        }
    }

    /// <summary>The leaf's catch, then one small silver coin (two for all but the silver umbrella).</summary>
    public override void Block(Bullet bullet)
    {
        base.Block(bullet);
        DropCoin(ItemType.SmallSilverCoin, 1);
        if (thePlantType != PlantType.SilverUmbrella)
        {
            DropCoin(ItemType.SmallSilverCoin, 1);
        }
        services.PlaySound(SoundType.MoneyFalls, 0.5f);
    }

    protected void DropCoin(ItemType item, int moveType, Vector3? at = null) =>
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)item, moveType, at ?? default);

    public override void BlockEffect(Zombie zombie)
    {
        zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
        zombie.KnockBack(InPot ? 3f : 2f, Zombie.KnockBackReason.ByUmbrella);
    }

    /// <summary>The paid skill: a full heal and the sweeping "super" clip; it cools down 7.5 s (1 or 3 on shooting boards).</summary>
    public override bool SuperSkill()
    {
        if (flashCountDown > 0f)
        {
            return false;
        }
        ShowParticle(ParticleType.SuperKillEffect, FootPoint + new Vector3(0f, 0.75f, 0f));
        Recover(thePlantMaxHealth, DamageType.Default, true);
        services.PlaySound(SoundType.Prize, 0.5f, 1f);
        anim?.SetTrigger("super");
        var rules = BoardRules.Of(Lawn);
        flashCountDown = rules.Questions.UmbrellaFlashSeconds(7.5f);
        return true;
    }

    /// <summary>The sweep of the "super" clip: imps are blown away, the rest slapped, pushed and perhaps turned to money.</summary>
    public override void AnimSuperShoot()
    {
        services.PlaySound(SoundType.Boing, 0.5f);
        var foot = FootPoint;
        s_swept.Clear();
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), SuperRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !s_swept.Contains(zombie) && Sweepable(zombie))
            {
                s_swept.Add(zombie);
            }
        }
        bool imp = false;
        foreach (var zombie in s_swept)
        {
            if (zombie.theStatus is ZombieStatus.Imp_fly or ZombieStatus.Imp_Land)
            {
                if (!zombie.TryGetComponent<Blow>(out _))
                {
                    zombie.gameObject.AddComponent<Blow>();
                }
                zombie.theOriginSpeed = 0f;
                imp = true;
                continue;
            }
            BreakStick(zombie);
            float push = TypeMgr.BigZombie(zombie.theZombieType) ? 1f : 2f;
            zombie.KnockBack(InPot ? push * 2f : push, Zombie.KnockBackReason.ByUmbrella);
            zombie.TakeDamage(DmgType.Shieldless, 40, thePlantType, false);
            ConvertZombie(zombie, 0.1f, 0.25f);
        }
        for (int i = 0; imp && i < 3; i++)
        {
            DropCoin(ItemType.DiamondCoin, 0);
        }
        for (int i = 0; i < s_swept.Count; i++)
        {
            DropCoin(ItemType.SmallSilverCoin, 0);
        }
    }

    bool Sweepable(Zombie zombie) => !zombie.isMindControlled && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1
        && zombie.theStatus is not (ZombieStatus.Snokle_inWater or ZombieStatus.Flying or ZombieStatus.Miner_digging
            or ZombieStatus.Boss or ZombieStatus.Bungi_wating or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up
            or ZombieStatus.Bungi_awake)
        && zombie.theZombieType is not (ZombieType.SilverZombie or ZombieType.GoldZombie or ZombieType.StoneDancer);

    /// <summary>What the sweep does to a weak zombie; the silver and gold umbrellas turn none.</summary>
    public virtual void ConvertZombie(Zombie zombie, float goldRatio, float silverRatio)
    {
    }
}
