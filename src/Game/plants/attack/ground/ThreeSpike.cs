namespace Lawnguard;

/// <summary>
/// The three-way spike: a caltrop that also throws piercing spikes down its own row and into both neighbouring
/// rows (never into water), whenever a zombie is ahead in any of the three; in an edge row the spike it cannot throw
/// sideways follows straight 0.2 s later.
/// </summary>
[PlantKind(PlantType.ThreeSpike)]
[PlantFacts(PlantType.ThreeSpike, Emblem = PlantShape.Shooter)]
[MixRecipe(PlantType.ThreeSpike, PlantType.Caltrop, PlantType.ThreePeater, 60670)]
public partial class ThreeSpike : Caltrop
{
    /// <summary>Seconds to the next volley check.</summary>
    public float shootTime;

    /// <summary>Seconds between volley checks.</summary>
    public float shootMaxTime = 1.5f;

    /// <summary>Seconds after a volley the edge row's extra straight spike follows.</summary>
    public const float ExtraShotDelay = 0.2f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame)
        {
            PlantShootUpdate();
        }
    }

    public override void PlantShootUpdate()
    {
        shootTime -= Time.deltaTime;
        if (shootTime >= 0f)
        {
            return;
        }
        shootTime = shootMaxTime + Random.Range(-0.1f, 0.1f);
        if (SearchZombie() != null || SearchBoss() != null)
        {
            anim?.SetTrigger(ShootTrigger);
        }
    }

    protected override bool InSearchRows(int row) => Math.Abs(row - thePlantRow) <= 1;

    Vector3 ShootPoint => shoot != null ? shoot.position : (transform.FindDeep("Shoot") ?? transform).position;

    /// <summary>The volley event: one straight spike, then the side spikes (or, balanced, two more straight).</summary>
    public void AnimShoot()
    {
        var p = ShootPoint;
        float x = p.X + 0.1f;
        Spike(x, p.Y, thePlantRow, BulletMoveWay.MoveRight);
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.5f, 1f);
        if (Lawnf.EveBalaced(Lawn))
        {
            Spike(x - 0.2f, p.Y, thePlantRow, BulletMoveWay.MoveRight);
            Spike(x + 0.2f, p.Y, thePlantRow, BulletMoveWay.MoveRight);
            return;
        }
        int rows = Lawn?.rowNum ?? 5;
        bool top = thePlantRow == 0, bottom = thePlantRow >= rows - 1;
        if (!bottom)
        {
            ShootLower(x, p.Y, thePlantRow + 1);
        }
        if (!top)
        {
            ShootUpper(x, p.Y, thePlantRow - 1);
        }
        if (top || bottom)
        {
            Invoke(nameof(ExtraBullet), ExtraShotDelay);
        }
    }

    public void ShootLower(float x, float y, int row) => SideSpike(x, y, row, BulletMoveWay.Three_down);

    public void ShootUpper(float x, float y, int row) => SideSpike(x, y, row, BulletMoveWay.Three_up);

    void SideSpike(float x, float y, int row, BulletMoveWay way)
    {
        if (Lawn is { } board && board.gridSystem.GetBoxType(thePlantColumn, row) == BoxType.Water)
        {
            return;
        }
        Spike(x, y, row, way);
    }

    /// <summary>The edge row's second straight spike; dropped when the spike is gone by then.</summary>
    public void ExtraBullet()
    {
        if (!this.Exists() || Lawn == null)
        {
            return;
        }
        var p = ShootPoint;
        Spike(p.X, p.Y, thePlantRow, BulletMoveWay.MoveRight);
    }

    void Spike(float x, float y, int row, BulletMoveWay way)
    {
        var spike = Lawn.BulletFactory?.SetBullet(x, y, row, BulletType.Bullet_threeSpike, way, false);
        if (spike != null)
        {
            spike.Damage = GameStrategy.ThreeSpikeBulletDamage;
            spike.fromType = thePlantType;
        }
    }
}
