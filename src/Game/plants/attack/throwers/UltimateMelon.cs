namespace Lawnguard;

/// <summary>
/// The top-tier melon: besides the super melon's pots and quick follow-up (0.2 s, in <see cref="Plant.attributeCount"/>
/// shots of 100), it volleys a melon at every zombie of its row as often, and on every shot where the
/// board grants it.
/// </summary>
[PlantFacts(PlantType.UltimateMelon, Bite = PlantBite.Garlic, Companion = PlantType.UltimateMelonPuff, CompanionsNeeded = 3, CompanionStandIns = new[] { PlantType.GarlicMelon, PlantType.SuperMelon }, CompanionText = "需要3个小究级投手")]
[PlantKind(PlantType.UltimateMelon)]
[MixRecipe(PlantType.UltimateMelon, PlantType.SuperMelon, PlantType.GarlicMelon, 10210)]
[MixRecipe(PlantType.UltimateMelon, PlantType.UltimateMelonPuff, PlantType.Melonpult, 80130, InOrder = true)]
public partial class UltimateMelon : SuperMelon
{
    public override BulletType GetBulletType() => BulletType.Bullet_ultimateMelon;

    protected override (float without, float with) PotIntervals => (2f, 1.5f);

    public override void Awake()
    {
        base.Awake();
        attributeCount = FollowUpChance;
    }

    // The ultimate melon's own strengthening: every shot brings the row volley.
    const int VolleyEveryShot = 1;

    public override void UniqueEffect(Bullet bullet)
    {
        PassButterChance(bullet);
        if (Random.Range(0, 100) < attributeCount)
        {
            thePlantAttackCountDown = 0.2f;
        }
        zombieList.Clear();
        if (Random.Range(0, 100) < attributeCount || KindUpgrades.UpgradedNow(PlantType.UltimateMelon, VolleyEveryShot))
        {
            ExtraShoot();
        }
    }

    /// <summary>
    /// The row volley: one melon at each lobbable zombie right of the plant, aimed without lead; an umbrella of the
    /// row left of a zombie takes that zombie's melon.
    /// </summary>
    public void ExtraShoot()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        float x = FootPoint.X;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && zombie.theZombieRow == thePlantRow && ThrowSearchZombie(zombie)
                && zombie.FootPoint.X > x)
            {
                zombieList.Add(zombie);
            }
        }
        var umbrella = GetUmbrella();
        var start = new Vector2(ShootPosition.X, ShootPosition.Y);
        float now = Time.time;
        foreach (var zombie in zombieList)
        {
            bool caught = umbrella != null && umbrella.FootPoint.X < zombie.FootPoint.X;
            var aim = caught ? new Vector2(umbrella!.FootPoint.X, umbrella.FootPoint.Y) : zombie.ColliderPosition;
            var arc = Lawnf.CalculateProjectileParameters(start, now, aim, now, aim, flightTime);
            var melon = Lob(start, thePlantRow, GetBulletType(), arc);
            if (melon == null)
            {
                continue;
            }
            melon.targetPlant = caught ? umbrella : null;
            melon.Damage = attackDamage;
            melon.fromType = thePlantType;
            // A pooled melon must not keep the chance of the plant that threw it last.
            PassButterChance(melon);
        }
    }

    /// <summary>The first emerald or cabbage umbrella of the row from the plant's column on, wherever it stands.</summary>
    public Plant? GetUmbrella() => FirstUmbrella();
}
