namespace Lawnguard;

/// <summary>
/// The lantern starfruit: its cell's light changes it. In the dark it is a starfruit; from light 1 its stars are
/// lantern stars and it aims along its row, both ways; from light 2 it shines and fires at every interval, target
/// or not (a match-3 board still wants a target); from light 3 its stars are advanced.
/// </summary>
[PlantKind(PlantType.LanternStar)]
[MixRecipe(PlantType.LanternStar, PlantType.Plantern, PlantType.StarFruit, 30060)]
public partial class LanternStarFruit : StarFruit
{
    ParticleSystem? lightShine;

    public override void Awake()
    {
        base.Awake();
        lightShine = transform.FindDeep("LanternShine")?.GetComponent<ParticleSystem>();
    }

    public override void Update()
    {
        base.Update();
        if (lightShine != null)
        {
            var emission = lightShine.emission;
            emission.enabled = currentLightLevel >= 2;
        }
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (thePlantAttackCountDown >= 0f)
        {
            return;
        }
        thePlantAttackCountDown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        bool unaimed = currentLightLevel >= 2 && !BoardRules.Of(Lawn).Questions.LanternsAlwaysAim;
        if (unaimed || SearchZombie() != null || SearchBoss() != null)
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>The shooting trigger of the star clips.</summary>
    protected static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override GameObject? SearchZombie()
    {
        if (currentLightLevel < 1)
        {
            return FiveRaySearch();
        }
        return FirstInSight(static (star, zombie) => zombie.theZombieRow == star.thePlantRow && star.SearchUniqueZombie(zombie));
    }

    public override Bullet? SetBullet(Transform point, BulletMoveWay moveWay)
    {
        var star = Star(point, moveWay, LitStar, StarDamage, thePlantType);
        if (star != null && currentLightLevel >= 3)
        {
            star.theStatus = BulletStatus.Lanternstar_advanced;
        }
        return star;
    }

    /// <summary>The star the kind fires in light; a bare star in the dark.</summary>
    protected virtual BulletType LitStar => currentLightLevel < 1 ? BulletType.Bullet_star : BulletType.Bullet_lanternStar;

    /// <summary>The damage of each star.</summary>
    protected virtual int StarDamage => attackDamage;
}
