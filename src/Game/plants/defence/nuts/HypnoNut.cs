namespace Lawnguard;

/// <summary>
/// A hypno nut: every 45 s (40 where the board quickens it) it calls a charmed zombie into its row, and a puff of each
/// of the seven colours it soaks up (three of a colour at most) buys a stronger charmed zombie and a full heal.
/// One bite in 25 charms the biter.
/// </summary>
[PlantFacts(PlantType.HypnoNut, Bite = PlantBite.HypnoByChance)]
[PlantKind(PlantType.HypnoNut)]
[MixRecipe(PlantType.HypnoNut, PlantType.WallNut, PlantType.HypnoShroom, 61040)]
public partial class HypnoNut : WallNut
{
    /// <summary>Seconds between two summons, and where the board quickens them.</summary>
    public const float SummonSeconds = 45f, RewardSummonSeconds = 40f;

    /// <summary>Colours it collects, and how many of one it holds at most.</summary>
    public const int Colours = 7, MaxOfColour = 3;

    /// <summary>Puffs soaked up per colour.</summary>
    public readonly int[] hyponos = new int[Colours];

    float Interval => PlantRules.CycleSeconds(this, SummonSeconds);

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = SummonSeconds;
        ShotCatcher.Attach(this);
    }

    public override void Start()
    {
        base.Start();
        attributeCountdown = Interval;
    }

    public override void AttributeEvent()
    {
        Summon(OnWater ? ZombieType.ConeZombieDuck : ZombieType.RandomZombie);
        attributeCountdown = Interval;
    }

    bool OnWater => Lawn?.GetBoxType(thePlantColumn, thePlantRow) == BoxType.Water;

    void Summon(ZombieType kind) =>
        Lawn.ZombieFactory?.SetZombieWithMindControl(thePlantRow, kind, transform.position.X, withEffect: true);

    /// <summary>A coloured puff is soaked up: a flash, 100 health and one more of its colour.</summary>
    public override void CatchShot(Bullet bullet)
    {
        if (bullet is not Bullet_puffRandomColor puff || puff.fromEnermy)
        {
            return;
        }
        puff.HitLand();
        FlashOnce();
        Recover(100f);
        int colour = Math.Clamp(puff.puffColor, 0, Colours - 1);
        hyponos[colour] = Math.Min(hyponos[colour] + 1, MaxOfColour);
        if (Array.IndexOf(hyponos, 0) >= 0)
        {
            return;
        }
        for (int i = 0; i < Colours; i++)
        {
            hyponos[i]--;
        }
        Summon(OnWater ? ZombieType.BucketZombieDuck : ZombieType.RandomPlusZombie);
        Recover(thePlantMaxHealth);
    }
}
