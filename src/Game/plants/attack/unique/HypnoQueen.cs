namespace Lawnguard;

/// <summary>
/// The hypno queen: an emperor with its own summons (cherry paper zombies on land, submarines or dolphin gatlings
/// on water) that summons every 2.5 s on shooting boards; when it dies the emperors around it summon at once.
/// </summary>
[PlantKind(PlantType.HypnoQueen)]
[PlantFacts(PlantType.HypnoQueen, Clips = PlantClips.Summoner, Mods = PlantMods.Ultimate, Gem = ArtElement.Pink,
    Bite = PlantBite.HypnoLasting)]
[MixRecipe(PlantType.HypnoQueen, PlantType.HypnoEmperor, PlantType.CherryBomb, 80160, InOrder = true)]
public partial class HypnoQueen : HyponoEmperor
{
    /// <summary>Seconds between summons on shooting boards, whatever the level.</summary>
    public const float ShootingSummonSeconds = 2.5f;

    public override void SummonUpdate()
    {
        if (!BoardRules.Of(Lawn).Lawn.ShootingRange)
        {
            base.SummonUpdate();
            return;
        }
        summonZombieTime -= Time.deltaTime;
        if (summonZombieTime <= 0f)
        {
            StartSummon();
            summonZombieTime = ShootingSummonSeconds;
        }
    }

    public override void Summon()
    {
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        bool strong = StrongList || BoardRules.Of(Lawn).Lawn.ShootingRange;
        var kind = Lawnf.EveBalaced(Lawn) ? ZombieType.RandomZombie
            : OnWater ? (strong ? ZombieType.DolphinGatlingZombie : ZombieType.SubmarineZombie)
            : strong ? ZombieType.CherryPaperZ95 : ZombieType.CherryPaperZombie;
        SummonKind(kind);
    }

    protected override PlantType Partner => PlantType.HypnoEmperor;
}
